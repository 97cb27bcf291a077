layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 finish; // glow, tint shade

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 lightView;
uniform vec4 modelColor;
uniform vec4 tint; // alpha 0 without one
uniform vec4 ambientSky;
uniform vec4 ambientEquator;
uniform vec4 ambientGround;
uniform vec3 toSun;
uniform vec2 fogRange;
uniform float shadowTexel;

out vec4 unlit; // what it shows without sun and lamps, and its alpha
out vec4 surface; // what it reflects, and how far it faces the sun
out float fog;
#if LAMPS > 0 || RIPPLES
out vec3 place;
out vec3 facing;
#endif
#if SHADOWS
out vec3 shadowPlace;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    // The cofactors turn a normal rightly under uneven scale.
    mat3 m = mat3(model);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 n = normalize(cofactors * normal) * sign(dot(m[0], cofactors[0]));
    gl_Position = viewProjection * world;

    vec3 albedo = mix(color.rgb, tint.rgb * finish.y, finish.y > 0.0 ? tint.a : 0.0) * modelColor.rgb;
    vec3 ambient = mix(ambientEquator.rgb, n.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(n.y));
    unlit = vec4(albedo * mix(ambient, vec3(1.0), finish.x), color.a * modelColor.a);
    surface = vec4(albedo * (1.0 - finish.x), dot(n, toSun));
    fog = (gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x);
#if LAMPS > 0 || RIPPLES
    place = world.xyz;
    facing = n;
#endif
#if SHADOWS
    // Looking the shadow up a little off the surface keeps it from shading itself.
    shadowPlace = (lightView * vec4(world.xyz + (n * 1.8 + toSun) * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
#endif
}
