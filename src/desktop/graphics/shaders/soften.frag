// Halves the casters' depth picture into the mean depth and the mean squared depth around each texel. The square of
// weights that a texel averages is one row of weights times one column, so it is summed in two passes that read 12 texels
// in all where one pass read 36: ACROSS halves the width, row by row, and the second pass halves the height.

const float Weights[6] = float[](0.09, 0.18, 0.23, 0.23, 0.18, 0.09);

out vec2 moments;

#ifdef ACROSS
uniform sampler2D depths;

// Counted from the floor, where a float is most exact.
vec2 momentsAt(ivec2 texel)
{
    float depth = texelFetch(depths, texel, 0).r - 0.75;
    return vec2(depth, depth * depth);
}

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    int left = texel.x * 2 - 2;
    vec2 sum = vec2(0.0);
    for (int x = 0; x < 6; x++) sum += Weights[x] * momentsAt(ivec2(left + x, texel.y));
    moments = sum;
}
#else
uniform sampler2D across;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    ivec2 corner = texel * 2 - 2;
    vec2 sum = vec2(0.0);
    for (int y = 0; y < 6; y++) sum += Weights[y] * texelFetch(across, ivec2(texel.x, corner.y + y), 0).xy;

    // The border is left in the sun, and with it all that lies beyond the map.
    ivec2 depthsSize = textureSize(across, 0) * ivec2(2, 1);
    bool isBorder = any(lessThan(corner, ivec2(0))) || any(greaterThan(corner + 6, depthsSize));
    moments = isBorder ? vec2(0.25, 0.0625) : sum;
}
#endif
