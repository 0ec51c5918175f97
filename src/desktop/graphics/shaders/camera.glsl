uniform mat4 viewProjection;

// The engine's depth runs from 0 to 1, OpenGL's from -1.
vec4 project(vec3 place)
{
    vec4 clip = viewProjection * vec4(place, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}
