// Put before both surface shaders. LAMPS lamps reach the surface, of which the first PIXEL_LAMPS are worked out for each pixel.

// Filled from SurfaceUniforms, in the order of its fields.
uniform vec4 surface[3];
#define emission surface[0].rgb
#define glow surface[0].w
#define gloss surface[1].x
#define metal surface[1].y
#define wireRadius surface[1].z
#define liquidLevel surface[2].xy

#if LAMPS > 0
// Five rows for each lamp, filled from LampUniforms.
uniform vec4 lamps[LAMPS * 5];

vec3 lampLight(vec4 place, vec4 color, vec4 cone, vec4 room, vec4 roomSize, vec3 position, vec3 normal, float sky)
{
    vec3 offset = place.xyz - position;
    float distance2 = dot(offset, offset);
    vec3 toLamp = offset * inversesqrt(distance2 + 1e-4);
    float reach = saturate(1.0 - distance2 * place.w);
    float falloff = reach * reach / (1.0 + 6.0 * distance2 * place.w);
    float beam = saturate(dot(toLamp, cone.xyz) + cone.w);

    // Lamps cast no shadows. Instead an indoor lamp ends at its room's walls, and an outdoor one where the sky does.
    vec3 p = position + normal * 0.25 - room.xyz;
    vec3 inside = roomSize.xyz - abs(vec3(p.x * room.w - p.z * roomSize.w, p.y, p.x * roomSize.w + p.z * room.w));
    float admitted = saturate(min(inside.x, min(inside.y, inside.z)) * 5.0 + 1.0) * saturate(sky * 3.0 + color.w);

    // The constant share stands in for light that has bounced.
    return color.rgb * (falloff * beam * admitted * (saturate(dot(normal, toLamp)) * 0.76 + 0.24));
}

#define LAMP(i, position, normal, sky) \
    lampLight(lamps[i * 5], lamps[i * 5 + 1], lamps[i * 5 + 2], lamps[i * 5 + 3], lamps[i * 5 + 4], position, normal, sky)
#endif

// What a glossy surface mirrors: the sky and the ground outdoors, the room's own light indoors.
vec3 sheen(vec3 albedo, vec3 normal, vec3 toEye, float sky, vec3 lampsHere)
{
    float facing = saturate(dot(normal, toEye));
    float up = 2.0 * facing * normal.y - toEye.y;
    vec3 outdoors = mix(groundLight * 0.45, mix(fogColor * fogColor * 1.5, skyLight, saturate(up)), saturate(up * 6.0 + 0.5));
    vec3 room = (indoorLight + lampsHere) * (0.35 + 1.5 * smoothstep(0.15, 0.75, up));
    float grazing = (1.0 - facing) * (1.0 - facing);
    vec3 share = mix(vec3(0.05 + 0.4 * grazing * grazing), albedo * 0.7, metal);
    return mix(room, outdoors + lampsHere * 0.5, sky) * share * gloss;
}

#ifdef MIRROR
// For want of a second view of the world, what lies the way the eye's ray is turned: outdoors the sky over a line of spruce and
// the snow, indoors the boards of a wall of the mirror's own paint, the floor below and the ceiling above, lit as the room is.
// A metallic one is a car's, set by its driver to look along the road behind through the car's windows, whatever the roof's shade.
vec3 mirrored(vec3 albedo, vec3 normal, vec3 toEye, float sky, vec3 lampsHere)
{
    vec3 ray = reflect(-toEye, normal);
    ray.y += metal * 0.1;
    sky = max(sky, metal);
    float round = atan(ray.x, ray.z);
    vec3 heavens = mix(fogColor * fogColor, zenithColor * zenithColor, saturate(ray.y * 2.5));
    vec3 snow = (groundLight + skyLight + sunColor * saturate(toSun.y)) * 0.45;
    float crowns = 0.03 + 0.06 * abs(sin(round * 23.0)) * abs(sin(round * 61.0 + 1.3));
    float forest = (1.0 - smoothstep(crowns - 0.008, crowns, ray.y)) * smoothstep(-0.04, -0.01, ray.y);
    vec3 outdoors = mix(mix(snow, heavens, smoothstep(-0.03, 0.0, ray.y)), vec3(0.02, 0.06, 0.045) * (skyLight + sunColor), forest);

    vec3 light = indoorLight + lampsHere;
    vec3 boards = albedo * light * (0.92 + 0.16 * step(0.5, fract(round * 50.0)));
    vec3 floor = albedo * light * vec3(0.55, 0.42, 0.3);
    vec3 room = mix(mix(floor, boards, smoothstep(-0.42, -0.38, ray.y)), light * 0.95, smoothstep(0.42, 0.46, ray.y));
    return mix(room, outdoors, sky) * 0.9;
}
#endif

vec3 sunGlint(vec3 albedo, vec3 normal, vec3 toEye)
{
    float aligned = saturate(dot(normal, normalize(toSun + toEye)));
    float sharpness = 8.0 + 160.0 * gloss * gloss;
    float lobe = aligned / (sharpness - sharpness * aligned + aligned);
    return mix(vec3(1.0), albedo * 2.0, metal) * (lobe * lobe * gloss * 1.6);
}

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

// Where no lamp or gloss needs each pixel, the vertices work out the finished colour in sun and in shade. Alpha rides along with a
// colour: a software driver sets up and interpolates each varying of each triangle, and reading the pixel's own place
// (gl_FragCoord) costs it as much as another. So where nothing shows through, the alpha's lane carries the depth for the fog
// instead: the vertex's w, interpolated with the perspective, is the pixel's depth exactly.
#if !defined(BLENDED) && !defined(ADDITIVE) && !defined(COVERAGE) && !defined(WIRE) && !defined(ROUND)
#define DEPTH_IN_ALPHA
#endif

#ifdef PER_PIXEL
// The pixel works out for itself what it can from these: the light of the sky, the ground and the room from the normal, and
// where the sun's shadow map is read from the place and the normal. The occlusion and the sky's share ride in their spare lanes.
VARYING vec4 vAlbedo;
VARYING vec4 vPosition;
VARYING vec4 vNormal;
#define vOcclusion vPosition.w
#define vSky vNormal.w
// The depth for the fog: the view's depth is a plane through the place, so the interpolated place gives it as exactly.
#define vDepth dot(vec4(vPosition.xyz, 1.0), vec4(viewProjection[0][3], viewProjection[1][3], viewProjection[2][3], viewProjection[3][3]))
#if LAMPS > PIXEL_LAMPS
VARYING vec3 vVertexLamps;
#endif
#define vLane vAlbedo.a
#else
VARYING vec4 vLit;
#ifdef SHADOWS
VARYING vec3 vShaded;
#endif
#define vLane vLit.a
#endif
#ifdef DEPTH_IN_ALPHA
#define vAlpha 1.0
#ifndef PER_PIXEL
#define vDepth vLane
#endif
#else
#define vAlpha vLane
#endif
// A surface turned to face the eye offsets where it reads the shadow map along its normal as it was, so it carries that place.
#if defined(SHADOWS) && (!defined(PER_PIXEL) || defined(TWO_SIDED))
#define SHADOW_FROM_VERTEX
VARYING vec4 vShadow;
#endif
#if defined(TEXTURED) || defined(ROUND)
VARYING vec2 vUv;
#endif
#ifdef LIQUID
VARYING float vHeight;
#endif

// The light of the sky and the ground outdoors, of the room indoors, on a surface facing the normal's way. Linear in the normal, so
// that an interpolated normal gives what interpolated light would.
vec3 skyAndRoom(vec3 normal, float sky)
{
    vec3 outdoors = mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    vec3 indoors = indoorLight * (0.85 + dot(normal, vec3(0.12, 0.2, 0.07)));
    return mix(indoors, outdoors, sky);
}

float openToSun(float sky)
{
    return smoothstep(0.25, 0.7, sky);
}

float sunOn(vec3 normal, float occlusion)
{
    // The root lifts ground that a low winter sun only grazes.
    float facing = saturate(dot(normal, toSun));
    return mix(facing, sqrt(facing), 0.8) * (0.5 + 0.5 * occlusion);
}
