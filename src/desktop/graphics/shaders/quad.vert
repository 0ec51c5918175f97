#include camera.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float outline;

out vec2 onPage;
out vec4 paint;
flat out float growth;

void main()
{
    onPage = uv;
    paint = vec4(color.rgb * color.a, color.a);
    growth = outline;
    gl_Position = project(position);
}
