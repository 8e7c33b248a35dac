#include placement.glsl
#include lighting.glsl

uniform mat4 toShadowMap;

// Written out, as a software driver runs a loop over uniforms far slower. One at a time: a slot costs each vertex a lamp's work.
// The pixels take theirs in pairs, 0, 2 or 4.
vec3 vertexLamps(vec3 p, vec3 n, float sky)
{
    vec3 sum = vec3(0.0);
#if LAMPS > 0 && PIXEL_LAMPS == 0
    sum += LAMP(0, p, n, sky);
#endif
#if LAMPS > 1 && PIXEL_LAMPS == 0
    sum += LAMP(1, p, n, sky);
#endif
#if LAMPS > 2 && PIXEL_LAMPS <= 2
    sum += LAMP(2, p, n, sky);
#endif
#if LAMPS > 3 && PIXEL_LAMPS <= 2
    sum += LAMP(3, p, n, sky);
#endif
#if LAMPS > 4
    sum += LAMP(4, p, n, sky);
#endif
#if LAMPS > 5
    sum += LAMP(5, p, n, sky);
#endif
#if LAMPS > 6
    sum += LAMP(6, p, n, sky);
#endif
#if LAMPS > 7
    sum += LAMP(7, p, n, sky);
#endif
    return sum;
}

void main()
{
    vec3 p = worldPosition();
    vec3 n = worldNormal();
    vec2 occlusion = bakedOcclusion();
    gl_Position = viewProjection * vec4(p, 1.0);
#ifdef WIRE
    // Thinner than a pixel, a wire would break into dashes: it is swelled to a pixel's width, and the fog given what it lacks of one.
    float metresPerPixel = 2.0 * pixelSize.y * gl_Position.w / length(vec3(viewProjection[0][1], viewProjection[1][1], viewProjection[2][1]));
    float swell = max(0.0, 0.6 * metresPerPixel - wireRadius);
    p += n * swell;
    gl_Position = viewProjection * vec4(p, 1.0);
    float coverage = sqrt(wireRadius / (wireRadius + swell));
#endif

    vec3 shown = color.rgb * tint.rgb * instanceShade;
    vec3 albedo = shown * shown;
    float sky = min(occlusion.y, skyLimit);
    float alpha = color.a * tint.a;
#ifdef WIRE
    alpha *= coverage;
#endif
#if defined(BLENDED) && defined(GLOSSY)
    // Glass shows more where it is seen edge on.
    float edgeOn = 1.0 - abs(dot(n, normalize(eye - p)));
    alpha = min(1.0, alpha * (1.0 + 3.0 * edgeOn * edgeOn * edgeOn));
#endif
#ifdef DEPTH_IN_ALPHA
    alpha = gl_Position.w;
#endif
#if defined(TEXTURED) || defined(ROUND)
    vUv = uv * tiling.xy + tiling.zw;
#endif
#ifdef LIQUID
    vHeight = p.y * liquidLevel.x - liquidLevel.y;
#endif
#ifdef SHADOW_FROM_VERTEX
    vShadow = vec4((toShadowMap * vec4(p + n * shadowOffset, 1.0)).xyz, openToSun(sky));
#endif

#ifdef UNLIT
    vLit = vec4(sqrt(albedo + emission), alpha);
#else
#ifdef TWO_SIDED
    n *= sign(dot(n, eye - p));
#endif
    vec3 lampsHere = vertexLamps(p, n, sky);
    vec3 ambient = (skyAndRoom(n, sky) + lampsHere) * occlusion.x;

#ifdef PER_PIXEL
    vAlbedo = vec4(albedo, alpha);
    vPosition = vec4(p, occlusion.x);
    vNormal = vec4(n, sky);
#if LAMPS > PIXEL_LAMPS
    vVertexLamps = lampsHere;
#endif
#else
    vec3 diffuse = albedo * (1.0 - 0.55 * metal);
    vec3 shaded = diffuse * ambient + emission;
    vec3 sunlit = diffuse;
#ifdef GLOSSY
    vec3 toEye = normalize(eye - p);
    shaded += sheen(albedo, n, toEye, sky, lampsHere) * occlusion.x;
    sunlit += sunGlint(albedo, n, toEye) * 0.4;
#endif
    sunlit *= sunColor * sunOn(n, occlusion.x);
#ifdef MIRROR
    shaded = mirrored(albedo, n, normalize(eye - p), sky, lampsHere);
    sunlit = vec3(0.0);
#endif
#ifdef SHADOWS
    vShaded = toDisplay(shaded);
    vLit = vec4(toDisplay(shaded + sunlit), alpha);
#else
    vLit = vec4(toDisplay(shaded + sunlit * openToSun(sky)), alpha);
#endif
#endif
#endif
}
