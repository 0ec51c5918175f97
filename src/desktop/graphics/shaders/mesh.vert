#include camera.glsl
#include placing.glsl

out vec3 place;
out vec3 facing;
out vec4 paint;
flat out vec3 glossRimGlow;
#ifdef TEXTURED
out vec2 tile;
#endif

void main()
{
    place = worldPosition();
    facing = worldNormal();
    paint = color * tint;
    glossRimGlow = finish;
#ifdef TEXTURED
    tile = uv * tiling.xy + tiling.zw;
#endif
    gl_Position = project(place);
}
