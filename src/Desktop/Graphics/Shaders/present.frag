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

#if defined(SMOOTH_EDGES) && defined(ONE_TO_ONE)
float greenAt(ivec2 place, ivec2 last)
{
    return texelFetch(image, clamp(place, ivec2(0), last), 0).g;
}

// The blocks of two by two texels at the pixel's four corners, each the mean of its texels, as filtered reads between texels give
// them: nine plain reads where those take sixteen and weigh them.
vec4 corners()
{
    ivec2 p = ivec2(gl_FragCoord.xy), last = textureSize(image, 0) - 1;
    float left = greenAt(p + ivec2(-1, 0), last), right = greenAt(p + ivec2(1, 0), last), middle = greenAt(p, last);
    float below = greenAt(p + ivec2(0, -1), last), above = greenAt(p + ivec2(0, 1), last);
    float lowerLeft = greenAt(p + ivec2(-1, -1), last), lowerRight = greenAt(p + ivec2(1, -1), last);
    float upperLeft = greenAt(p + ivec2(-1, 1), last), upperRight = greenAt(p + ivec2(1, 1), last);
    return 0.25 * vec4(lowerLeft + below + left + middle, below + lowerRight + middle + right,
        left + middle + upperLeft + above, middle + right + above + upperRight);
}
#elif defined(SMOOTH_EDGES)
vec4 corners()
{
    return vec4(at(vec2(-0.5, -0.5)).g, at(vec2(0.5, -0.5)).g, at(vec2(-0.5, 0.5)).g, at(vec2(0.5, 0.5)).g);
}
#endif

#ifdef SMOOTH_EDGES
// Finds the way an edge runs from four neighbours, and blurs along it.
vec3 picture()
{
    vec4 around = corners();
    float a = around.x;
    float b = around.y;
    float c = around.z;
    float d = around.w;
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) * 2.0 + 0.06), -1.0, 1.0) * saturate((size.x + size.y) * 16.0 - 0.6) * 0.6;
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
