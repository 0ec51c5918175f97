// The light of a toy shop's window. It works on sRGB values as they are, so that a face that looks up shows its plain colour.

const vec3 Sky = vec3(0.73, 0.735, 0.93);
const vec3 Bounce = vec3(0.62, 0.57, 0.72);
const vec3 Sun = vec3(0.285, 0.28, 0.075);
const vec3 Highlight = vec3(1.0, 0.98, 0.92);
const vec3 RimLight = vec3(0.86, 0.95, 1.0);

// Highlights come from lower than the sun, so that they run along edges and never wash out a top with its number.
const vec3 ToGlint = vec3(-0.47, 0.73, -0.5);

uniform vec3 eye;
uniform vec3 toSun;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// finish: gloss, rim and glow. sun and open: the shares of the sunshine and of the sky that reach the place.
vec3 lit(vec3 base, vec3 place, vec3 normal, vec3 finish, float sun, float open)
{
    // The sun wraps a little around the form, which keeps rounded edges soft.
    float diffuse = saturate((dot(normal, toSun) + 0.1) / 1.05);
    vec3 light = (mix(Bounce, Sky, normal.y * 0.5 + 0.5) + Sun * (diffuse * sun)) * open;

    // Shade deepens a colour instead of greying it: its strongest part loses the least.
    float shade = saturate(1.0 - light.g);
    float strongest = max(max(base.r, base.g), max(base.b, 0.01));
    vec3 hue = (base - min(min(base.r, base.g), base.b)) / strongest;
    vec3 color = mix(base, base * base / strongest, shade * 1.2) * mix(light, vec3(1.0), 0.62 * hue * hue * hue);

    // Blue light on cream would cancel out to grey, so the shade of a pale colour is led to lavender.
    float pale = 1.0 - max(max(hue.r, hue.g), hue.b);
    color.b = mix(color.b, strongest, saturate(1.9 * shade * pale * pale));

    // A rational curve stands in for a power, which is slow without a graphics card.
    vec3 toEye = normalize(eye - place);
    float off = 1.0 - dot(normal, normalize(ToGlint + toEye));
    float glint = 0.85 / (1.0 + 700.0 * off * off);
    color = mix(color, Highlight, finish.x * glint * (0.45 + 0.55 * sun));

    float edge = 1.0 - saturate(dot(normal, toEye));
    color = mix(color, RimLight, finish.y * edge * edge * saturate(normal.y + 0.3));

    return mix(color, base, finish.z);
}
