#include placement.glsl

void main()
{
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}
