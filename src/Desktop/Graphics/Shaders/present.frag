uniform sampler2D image;
uniform sampler2D bloom;

// x, y: one texel of the image; z: the bloom's strength; w: the vignette's.
uniform vec4 paint;

in vec2 vUv;

out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(image, vUv + offset * paint.xy, 0.0).rgb;
}

#ifdef SMOOTH_EDGES
// Finds the way an edge runs from the mean green of the blocks of two by two texels at the pixel's four corners: the offset, in
// texels and less than one either way, to blur along.
vec2 edgeAlong(vec4 around)
{
    float a = around.x;
    float b = around.y;
    float c = around.z;
    float d = around.w;
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    return clamp(along / (min(size.x, size.y) * 2.0 + 0.06), -1.0, 1.0) * saturate((size.x + size.y) * 16.0 - 0.6) * 0.6;
}
#endif

#if defined(SMOOTH_EDGES) && defined(ONE_TO_ONE)
// The image is read texel by texel here, the nearest texel repeating at its edges.
#define texelAt(offset) textureLodOffset(image, vUv, 0.0, offset).rgb

// The blur along an edge reaches less than a texel either way, so the nine texels around the pixel hold all of it: read once each,
// they give the corners and then the mean of the two filtered reads at either end of the blur, which cost the driver far more.
vec3 picture()
{
    vec3 left = texelAt(ivec2(-1, 0)), right = texelAt(ivec2(1, 0)), middle = texelAt(ivec2(0));
    vec3 below = texelAt(ivec2(0, -1)), above = texelAt(ivec2(0, 1));
    vec3 lowerLeft = texelAt(ivec2(-1, -1)), lowerRight = texelAt(ivec2(1, -1));
    vec3 upperLeft = texelAt(ivec2(-1, 1)), upperRight = texelAt(ivec2(1, 1));
    vec2 along = edgeAlong(0.25 * vec4(lowerLeft.g + below.g + left.g + middle.g, below.g + lowerRight.g + middle.g + right.g,
        left.g + middle.g + upperLeft.g + above.g, middle.g + right.g + above.g + upperRight.g));

    // Each end weighs the middle, its neighbour across, its neighbour above or below and the diagonal it leans to; the two ends
    // lean to opposite neighbours, so taken together each pair counts by half.
    vec2 w = abs(along);
    vec3 diagonal = along.x * along.y >= 0.0 ? lowerLeft + upperRight : lowerRight + upperLeft;
    return (1.0 - w.x) * (1.0 - w.y) * middle + w.x * (1.0 - w.y) * 0.5 * (left + right)
        + (1.0 - w.x) * w.y * 0.5 * (below + above) + w.x * w.y * 0.5 * diagonal;
}
#elif defined(SMOOTH_EDGES)
vec3 picture()
{
    vec2 along = edgeAlong(vec4(at(vec2(-0.5, -0.5)).g, at(vec2(0.5, -0.5)).g, at(vec2(-0.5, 0.5)).g, at(vec2(0.5, 0.5)).g));
    return 0.5 * (at(along) + at(-along));
}
#else
vec3 picture()
{
    return at(vec2(0.0));
}
#endif

void main()
{
    vec3 c = picture();
#ifdef POST_PROCESS
    c = 1.0 - (1.0 - c) * (1.0 - min(textureLod(bloom, vUv, 0.0).rgb * paint.z, 1.0));
    vec2 fromCentre = vUv - 0.5;
    float rim = dot(fromCentre, fromCentre) * 2.0;
    c *= 1.0 - rim * rim * paint.w * vec3(1.0, 0.9, 0.7);
#endif
    result = vec4(c, 1.0);
}
