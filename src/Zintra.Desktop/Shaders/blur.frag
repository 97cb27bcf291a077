uniform sampler2D picture;
uniform vec2 stride;
in vec2 uv;
out vec4 result;

void main()
{
    // Each sample between two pixels stands for both, which makes a bell curve 13 pixels wide.
    result = texture(picture, uv) * 0.1592
        + (texture(picture, uv + stride * 1.44) + texture(picture, uv - stride * 1.44)) * 0.2650
        + (texture(picture, uv + stride * 3.36) + texture(picture, uv - stride * 3.36)) * 0.1234
        + (texture(picture, uv + stride * 5.29) + texture(picture, uv - stride * 5.29)) * 0.0320;
}
