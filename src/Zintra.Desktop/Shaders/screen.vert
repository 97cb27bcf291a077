// Fills the viewport, behind everything that has a depth.
const vec2 corners[6] = vec2[](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));
out vec2 uv;

void main()
{
    uv = corners[gl_VertexID];
    gl_Position = vec4(uv * 2.0 - 1.0, 0.99999, 1.0);
}
