uniform sampler2D picture;
uniform sampler2D blurred;
uniform float bloom;
uniform float split;
uniform float warp;
in vec2 uv;
out vec4 result;

void main()
{
    // The middle swells while the corners stay, so that nothing outside the picture is needed.
    vec2 outwards = uv - 0.5;
    outwards *= 1.0 - warp * 1.1 * (0.5 - dot(outwards, outwards));
    vec2 fringe = outwards * split * 0.05;
    vec2 place = outwards + 0.5;

    vec3 color = vec3(texture(picture, place).r, texture(picture, place - fringe).g, texture(picture, place - 2.0 * fringe).b);
    vec3 halo = texture(blurred, place).rgb;
    result = vec4(color + (1.0 - color) * halo * halo * bloom * 0.8, 1.0);
}
