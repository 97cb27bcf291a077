uniform vec2 elevations; // of the view's bottom and top edge
uniform vec4 horizon;
uniform vec4 zenith;
in vec2 uv;
out vec4 result;

void main()
{
    result = mix(horizon, zenith, smoothstep(0.0, 0.45, mix(elevations.x, elevations.y, uv.y)));
}
