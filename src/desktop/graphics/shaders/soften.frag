// Halves the casters' depth picture into the mean depth and the mean squared depth around each texel.

const float Weights[6] = float[](0.09, 0.18, 0.23, 0.23, 0.18, 0.09);

uniform sampler2D depths;

out vec2 moments;

// Counted from the floor, where a float is most exact.
vec2 momentsAt(ivec2 texel)
{
    float depth = texelFetch(depths, texel, 0).r - 0.75;
    return vec2(depth, depth * depth);
}

void main()
{
    ivec2 corner = ivec2(gl_FragCoord.xy) * 2 - 2;
    vec2 sum = vec2(0.0);
    for (int y = 0; y < 6; y++)
    {
        for (int x = 0; x < 6; x++) sum += Weights[x] * Weights[y] * momentsAt(corner + ivec2(x, y));
    }

    // The border is left in the sun, and with it all that lies beyond the map.
    bool isBorder = any(lessThan(corner, ivec2(0))) || any(greaterThan(corner + 6, textureSize(depths, 0)));
    moments = isBorder ? vec2(0.25, 0.0625) : sum;
}
