#include placing.glsl

uniform mat4 shadowProjection;

void main()
{
    vec3 inMap = (shadowProjection * vec4(worldPosition(), 1.0)).xyz;

    // What flies above the map's ceiling still casts its shadow.
    inMap.z = max(inMap.z, 0.0);
    gl_Position = vec4(inMap * 2.0 - 1.0, 1.0);
}
