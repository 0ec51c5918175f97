// Pictures and letters share this shader, so that a whole dialog can be one draw call.

uniform sampler2D page;
uniform float emsAcrossPage;
uniform float fieldInside;
uniform float fieldOutside;

in vec2 onPage;
in vec4 paint;
flat in float growth;

out vec4 result;

void main()
{
    vec4 texel = texture(page, onPage);

    vec2 across = dFdx(onPage), up = dFdy(onPage);
    float pixelsPerEm = inversesqrt(0.5 * (dot(across, across) + dot(up, up)) + 1e-14) / emsAcrossPage;
    float emsInside = mix(-fieldOutside, fieldInside, texel.a) + growth;

    // The field ends at the quad's edge, where even the smallest letter must have faded out.
    float covered = clamp(min(emsInside * pixelsPerEm + 0.5, texel.a * 16.0), 0.0, 1.0);

    result = paint * (growth < 0.0 ? texel : vec4(covered));
}
