uniform vec3 sunColor;
uniform vec4 fogColor;
uniform vec3 ripples; // offset, strength

in vec4 unlit;
in vec4 surface;
in float fog;
out vec4 result;

#if LAMPS > 0 || RIPPLES
in vec3 place;
in vec3 facing;
#endif

#if LAMPS > 0
uniform vec4 lampPlaces[LAMPS]; // w is 1 over the square of the range
uniform vec4 lampColors[LAMPS];

vec3 lamplight()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp);
        float reach = max(0.0, 1.0 - squared * lampPlaces[i].w);
        float turned = max(0.0, 0.3 + 0.7 * dot(facing, toLamp) * inversesqrt(squared + 0.001));
        sum += lampColors[i].rgb * (reach * reach * turned);
    }
    return sum;
}
#endif

#if SHADOWS
uniform sampler2D shadowMap;
uniform float shadowSide;
uniform float shadowStrength;
in vec3 shadowPlace;

float shadow()
{
    vec2 texel = clamp(shadowPlace.xy * shadowSide - 0.5, 0.0, shadowSide - 2.0);
    ivec2 corner = ivec2(texel);
    vec4 depths = vec4(
        texelFetch(shadowMap, corner, 0).r,
        texelFetch(shadowMap, corner + ivec2(1, 0), 0).r,
        texelFetch(shadowMap, corner + ivec2(0, 1), 0).r,
        texelFetch(shadowMap, corner + ivec2(1, 1), 0).r);
    vec4 covered = step(depths, vec4(min(shadowPlace.z, 0.999)));
    vec2 share = fract(texel);
    vec2 rows = mix(covered.xz, covered.yw, share.x);
    // Shadows fade out towards the edge of the map instead of ending on a line.
    vec2 off = abs(shadowPlace.xy - 0.5);
    return mix(rows.x, rows.y, share.y) * clamp((0.5 - max(off.x, off.y)) * 16.0, 0.0, 1.0);
}
#endif

void main()
{
    vec3 light = sunColor * max(surface.w, 0.0);
#if SHADOWS
    light *= 1.0 - shadowStrength * shadow();
#endif
#if LAMPS > 0
    light += lamplight();
#endif
    vec3 color = unlit.rgb + surface.rgb * light;
#if RIPPLES
    vec2 p = (place.xz + ripples.xy) * 2.2;
    float wave = sin(p.x + 1.4 * sin(p.y * 0.9)) * sin(p.y * 1.3 + 1.4 * sin(p.x * 0.7));
    color += (color * 0.6 + 0.12) * ripples.z * smoothstep(0.35, 0.8, wave);
#endif
    // Bright surfaces ease towards white instead of losing their shape in it.
    vec3 excess = clamp(color - 0.8, 0.0, 0.4);
    color = min(color, 1.2) - excess * excess * 1.25;
    result = vec4(mix(color, fogColor.rgb, clamp(fog, 0.0, 1.0)), 1.0) * unlit.a;
}
