#include lighting.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// For a sign: the way it faces, and how much of the sky it sees.
uniform vec4 paint;

out vec2 vPlace;
out vec4 vTint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    vPlace = uv;
    vec3 shown = color.rgb;
#ifndef UNLIT
    vec3 light = mix(indoorLight, mix(groundLight, skyLight, paint.y * 0.5 + 0.5), paint.w);
    light += sunColor * sunOn(paint.xyz, 1.0) * openToSun(paint.w);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
        light += LAMP(i, position, paint.xyz, paint.w);
#endif
    shown = mix(toDisplay(shown * shown * light), fogColor, fogAt(gl_Position.w));
#endif
    vTint = vec4(shown * color.a, color.a);
}
