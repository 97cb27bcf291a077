const vec2 corners[6] = vec2[](vec2(-1, -1), vec2(1, -1), vec2(1, 1), vec2(-1, -1), vec2(1, 1), vec2(-1, 1));
uniform mat4 viewProjection;
uniform vec3 right;
uniform vec3 up;
uniform vec4 places[BATCH]; // w is the radius
uniform vec4 colors[BATCH];
out vec2 offset;
out vec4 color;

void main()
{
    vec4 place = places[gl_VertexID / 6];
    color = colors[gl_VertexID / 6];
    offset = corners[gl_VertexID % 6];
    gl_Position = viewProjection * vec4(place.xyz + (right * offset.x + up * offset.y) * place.w, 1.0);
}
