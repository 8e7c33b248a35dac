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
// Finds the way an edge runs from four neighbours, and blurs along it.
vec3 picture()
{
    float a = at(vec2(-0.5, -0.5)).g;
    float b = at(vec2(0.5, -0.5)).g;
    float c = at(vec2(-0.5, 0.5)).g;
    float d = at(vec2(0.5, 0.5)).g;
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
