layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 world;

uniform mat4 shadowProjection;

void main()
{
    vec3 inMap = (shadowProjection * vec4(vec4(position, 1.0) * world, 1.0)).xyz;

    // What flies above the map's ceiling still casts its shadow.
    inMap.z = max(inMap.z, 0.0);
    gl_Position = vec4(inMap * 2.0 - 1.0, 1.0);
}
