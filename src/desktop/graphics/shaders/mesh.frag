// The light of a toy shop window. It works on sRGB values as they are, so that a face that looks up shows its plain colour.

const vec3 Sky = vec3(0.63, 0.69, 0.86);
const vec3 Bounce = vec3(0.56, 0.53, 0.66);
const vec3 Sun = vec3(0.41, 0.345, 0.165);
const vec3 Highlight = vec3(1.0, 0.98, 0.92);
const vec3 RimLight = vec3(0.80, 0.93, 1.0);

uniform vec3 eye;
uniform vec3 toSun;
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

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The share of the sun that reaches this place, from the mean and the variance of the depths around it.
float sunshine(vec3 normal)
{
#ifdef SHADOWED
    vec3 inMap = (shadowProjection * vec4(place + normal * 0.08, 1.0)).xyz;
    vec2 moments = textureLod(shadowMap, inMap.xy, 0.0).xy;
    float variance = max(moments.y - moments.x * moments.x, 0.002 / (HEIGHT_RANGE * HEIGHT_RANGE));
    float behind = max(min(inMap.z, 1.0) - 0.75 - moments.x, 0.0);
    return smoothstep(0.08, 1.0, variance / (variance + behind * behind));
#else
    return 1.0;
#endif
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
    vec3 toEye = normalize(eye - place);
    float sun = sunshine(normal);

    // The sun wraps a little around the form, which keeps rounded edges soft.
    float diffuse = saturate((dot(normal, toSun) + 0.2) / 1.15);
    vec3 light = mix(Bounce, Sky, normal.y * 0.5 + 0.5) + Sun * (diffuse * sun);
#ifdef SHADOWED
    // Walls darken towards the floor, which seats things on it.
    float low = saturate(1.0 - abs(place.y - floorHeight) / 1.1);
    light *= 1.0 - 0.2 * low * low * saturate(1.0 - normal.y);
#endif

    // Shade deepens a colour instead of greying it.
    float shade = saturate(1.0 - light.g);
    float strongest = max(max(base.r, base.g), max(base.b, 0.01));
    vec3 deep = base.rgb * base.rgb / strongest;
    vec3 color = mix(base.rgb, deep, shade) * mix(light, vec3(1.0), 0.55 * shade * (base.rgb - min(min(base.r, base.g), base.b)));

    // Rational curves stand in for powers, which are slow without a graphics card.
    float off = 1.0 - dot(normal, normalize(toSun + toEye));
    float glint = 1.0 / (1.0 + 900.0 * off * off);
    color = mix(color, Highlight, glossRimGlow.x * glint * (0.25 + 0.65 * sun));

    float edge = 1.0 - saturate(dot(normal, toEye));
    color = mix(color, RimLight, glossRimGlow.y * edge * edge * edge * saturate(normal.y + 0.45));

    color = mix(color, base.rgb, glossRimGlow.z);
#ifdef SEE_THROUGH
    result = vec4(color * base.a, base.a);
#else
    result = vec4(color, 1.0);
#endif
}
