#include placement.glsl

// The mesh comes with welded normals, and grows along them by a number of pixels.
#define width tiling.x

void main()
{
    vec4 here = viewProjection * vec4(worldPosition(), 1.0);
    vec4 along = viewProjection * vec4(worldNormal(), 0.0);
    vec2 outward = (along.xy * here.w - here.xy * along.w) / pixelSize;
    here.xy += outward * inversesqrt(dot(outward, outward) + 1e-9) * pixelSize * (2.0 * width * here.w);

    // Drawn a little nearer than it is, so that what it lies on does not swallow the line.
    here.z -= 0.003 / max(here.w, 0.3);
    gl_Position = here;
}
