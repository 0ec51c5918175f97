#include light.glsl

uniform mat4 shadowProjection;
uniform float floorHeight;
uniform sampler2D picture;
uniform sampler2D shadowMap;

in vec3 place;
in vec3 facing;
in vec4 paint;
flat in vec3 glossRimGlow;
#ifdef TEXTURED
in vec2 tile;
#endif

out vec4 result;

// The share of the sun that reaches this place, from the mean and the variance of the depths around it.
float sunshine(vec3 normal)
{
    vec3 inMap = (shadowProjection * vec4(place + normal * 0.12, 1.0)).xyz;
    vec2 moments = textureLod(shadowMap, inMap.xy, 0.0).xy;
    float variance = max(moments.y - moments.x * moments.x, 0.002 / (HEIGHT_RANGE * HEIGHT_RANGE));
    float behind = max(min(inMap.z, 1.0) - 0.75 - moments.x, 0.0);
    return smoothstep(0.0, 0.96, variance / (variance + behind * behind));
}

// Walls darken towards the floor, which seats things on it.
float openness(vec3 normal)
{
    float low = saturate(1.0 - abs(place.y - floorHeight) / 1.4);
    return 1.0 - 0.22 * low * low * saturate(1.0 - normal.y);
}

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, tile);
#ifdef SEE_THROUGH
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    base.rgb *= texel.rgb + (1.0 - texel.a);
#endif
#endif

    vec3 normal = normalize(facing);
#ifdef SHADOWED
    vec3 color = lit(base.rgb, place, normal, glossRimGlow, sunshine(normal), openness(normal));
#else
    vec3 color = lit(base.rgb, place, normal, glossRimGlow, 1.0, 1.0);
#endif

#ifdef SEE_THROUGH
    result = vec4(color * base.a, base.a);
#else
    result = vec4(color, 1.0);
#endif
}
