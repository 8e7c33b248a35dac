#include lighting.glsl

uniform sampler2D image;
uniform sampler2DShadow shadowMap;
uniform mat4 toShadowMap;

// An opaque surface writes how much it blooms into alpha; a blended one writes colour already multiplied by alpha.
out vec4 result;

#ifdef SHADOWS
float sunReaches()
{
#ifdef SHADOW_FROM_VERTEX
    vec4 shadow = vShadow;
#else
    vec4 shadow = vec4((toShadowMap * vec4(vPosition.xyz + vNormal.xyz * shadowOffset, 1.0)).xyz, openToSun(vSky));
#endif
#ifdef SOFT_SHADOWS
    // Each read is itself filtered across a texel. Four, on a turned square over two and a half texels, blur the edge, and being
    // turned they break up the steps of a line that runs along the map's rows or columns.
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    vec2 a = vec2(0.4, 1.2) * texel, b = vec2(1.2, -0.4) * texel;
    float lit = 0.25 * (texture(shadowMap, vec3(shadow.xy + a, shadow.z)) + texture(shadowMap, vec3(shadow.xy - a, shadow.z))
        + texture(shadowMap, vec3(shadow.xy + b, shadow.z)) + texture(shadowMap, vec3(shadow.xy - b, shadow.z)));
#else
    float lit = texture(shadowMap, shadow.xyz);
#endif
    vec2 fromCentre = abs(shadow.xy - 0.5);
    return mix(lit, shadow.w, saturate(max(fromCentre.x, fromCentre.y) * 6.0 - 2.0));
}
#endif

#if defined(GLINTS) && defined(PER_PIXEL)
// A crystal, round seen from above, in some of the cells of a grid of two centimetres, each turned its own way: it flashes where it turns the sun into the
// eye, and so twinkles as the eye moves. Further off than a few metres the cells are smaller than a pixel, and they fade.
float crystals(vec3 n)
{
    float seed = fract(sin(dot(floor(vPosition.xyz * 50.0), vec3(12.9898, 78.233, 37.719))) * 43758.5453);
    vec3 facet = fract(vec3(seed, seed * 17.0, seed * 113.0));
    vec3 toEye = normalize(eye - vPosition.xyz);
    float aligned = saturate(dot(reflect(-toSun, normalize(n + (facet - 0.5) * 0.9)), toEye));
    float near = 1.0 - smoothstep(4.0, 14.0, distance(eye, vPosition.xyz));
    float speck = 1.0 - smoothstep(0.2, 0.4, length(fract(vPosition.xz * 50.0) - 0.5));
    return step(0.6, facet.x) * speck * pow(aligned, 300.0) * near * 30.0;
}
#endif

#ifdef PER_PIXEL
vec3 shade()
{
    vec3 n = normalize(vNormal.xyz);
    vec3 ambient = skyAndRoom(vNormal.xyz, vSky);
#if LAMPS > PIXEL_LAMPS
    ambient += vVertexLamps;
#endif
    vec3 lampsHere = vec3(0.0);
#if PIXEL_LAMPS > 0
    lampsHere += LAMP(0, vPosition.xyz, n, vSky) + LAMP(1, vPosition.xyz, n, vSky);
#endif
#if PIXEL_LAMPS > 2
    lampsHere += LAMP(2, vPosition.xyz, n, vSky) + LAMP(3, vPosition.xyz, n, vSky);
#endif
#ifdef SHADOWS
    vec3 sun = sunColor * (sunOn(n, vOcclusion) * sunReaches());
#else
    vec3 sun = sunColor * (sunOn(n, vOcclusion) * openToSun(vSky));
#endif
    vec3 albedo = vAlbedo.rgb;
#ifdef MIRROR
    vec3 light = mirrored(albedo, n, normalize(eye - vPosition.xyz), vSky, lampsHere) + emission;
#else
    vec3 light = albedo * ((ambient + lampsHere) * vOcclusion + sun) * (1.0 - 0.55 * metal) + emission;
#endif
#ifdef GLOSSY
    vec3 toEye = normalize(eye - vPosition.xyz);
    light += sheen(albedo, n, toEye, vSky, lampsHere) * vOcclusion + sunGlint(albedo, n, toEye) * sun;
#endif
#ifdef GLINTS
    light += crystals(n) * sun;
#endif
    return toDisplay(light);
}
#elif defined(SHADOWS)
vec3 shade()
{
    return mix(vShaded, vLit.rgb, sunReaches());
}
#else
vec3 shade()
{
    return vLit.rgb;
}
#endif

void main()
{
    vec4 c = vec4(shade(), vAlpha);
#ifdef TEXTURED
    c *= texture(image, vUv);
#endif
#ifdef ROUND
    float inside = saturate(1.0 - dot(vUv, vUv));
    c.a *= inside * inside;
#endif
#ifdef LIQUID
    // Cut off at the level; the far wall's inside, seen through the cut, passes for the liquid's top.
    if (vHeight > 0.0)
        discard;
    c.rgb *= gl_FrontFacing ? 1.0 : 1.25;
#endif

#if defined(DEPTH_IN_ALPHA) || defined(PER_PIXEL)
    float fog = fogAt(vDepth);
#else
    // fogAt(1.0 / gl_FragCoord.w), with one division.
    float fog = fogDensity / (fogDensity + gl_FragCoord.w);
#endif
#ifdef WIRE
    fog = 1.0 - (1.0 - fog) * vAlpha;
#endif
#if defined(ADDITIVE)
    c.rgb *= c.a * (1.0 - fog);
    result = vec4(c.rgb, max(c.r, c.b) * 0.4);
#elif defined(BLENDED)
    result = vec4(mix(c.rgb, fogColor, fog) * c.a, c.a);
#elif defined(COVERAGE)
    result = vec4(c.rgb, 1.0);
#else
    result = vec4(mix(c.rgb, fogColor, fog), glow);
#endif
}
