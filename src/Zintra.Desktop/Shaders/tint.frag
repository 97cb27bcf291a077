uniform vec4 tint;
out vec4 result;

void main()
{
    result = vec4(tint.rgb * tint.a, tint.a);
}
