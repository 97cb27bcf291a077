layout(location = 0) in vec3 position;
uniform mat4 model;
uniform mat4 lightView;

void main()
{
    gl_Position = lightView * (model * vec4(position, 1.0));
}
