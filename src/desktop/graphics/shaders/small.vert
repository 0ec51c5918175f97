// A mesh that is small on the screen looks much the same when only its corners are lit, and draws far faster.

#include camera.glsl
#include light.glsl
#include placing.glsl

out vec3 paint;

void main()
{
    vec3 place = worldPosition();
    paint = lit(color.rgb * tint.rgb, place, worldNormal(), finish, 1.0, 1.0);
    gl_Position = project(place);
}
