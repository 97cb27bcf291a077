uniform sampler2D picture;
uniform vec4 veil;
in vec2 uv;
out vec4 result;

void main()
{
    result = vec4(mix(texture(picture, uv).rgb, veil.rgb, veil.a), 1.0);
}
