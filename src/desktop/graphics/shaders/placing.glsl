// What every mesh's vertex shader starts from: GpuMesh's vertices and instances.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat3x4 world;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec3 finish;
layout(location = 9) in vec4 tiling;

vec3 worldPosition()
{
    return vec4(position, 1.0) * world;
}

// The cofactors keep a normal square to its surface when the mesh is squashed.
vec3 worldNormal()
{
    vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
    return normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y))) * sign(dot(x, cross(y, z)));
}
