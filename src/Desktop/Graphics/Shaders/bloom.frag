uniform sampler2D image;

// x, y: the distance between samples.
uniform vec4 paint;

in vec2 vUv;

out vec4 result;

#ifdef GATHER
vec3 glowAt(vec2 offset)
{
    vec4 c = textureLod(image, vUv + offset * paint.xy, 0.0);
    return c.rgb * c.rgb * c.a;
}

void main()
{
    result = vec4((glowAt(vec2(-1.0, -1.0)) + glowAt(vec2(1.0, -1.0)) + glowAt(vec2(-1.0, 1.0)) + glowAt(vec2(1.0, 1.0))) * 0.25, 1.0);
}
#else
vec4 pairAt(float offset)
{
    return textureLod(image, vUv + offset * paint.xy, 0.0) + textureLod(image, vUv - offset * paint.xy, 0.0);
}

void main()
{
    result = pairAt(0.65) * 0.22 + pairAt(2.4) * 0.15 + pairAt(4.35) * 0.085 + pairAt(6.3) * 0.045;
}
#endif
