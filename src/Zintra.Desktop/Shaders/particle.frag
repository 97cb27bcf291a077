uniform float shape; // a ParticleShape
in vec2 offset;
in vec4 color;
out vec4 result;

void main()
{
    float radius = length(offset);
    float puff = 1.0 - smoothstep(0.25, 1.0, radius);
    float star = 1.0 - smoothstep(0.8, 1.1, sqrt(abs(offset.x)) + sqrt(abs(offset.y)));
    float ring = 1.0 - smoothstep(0.07, 0.14, abs(radius - 0.85));
    result = vec4(color.rgb, 1.0) * color.a * (shape < 0.5 ? puff : shape < 1.5 ? star : ring);
}
