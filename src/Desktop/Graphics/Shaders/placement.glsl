// Put before vertex shaders that draw meshes: where a vertex stands in the world.

#include vertex.glsl

// Filled from ObjectUniforms, in the order of its fields.
uniform vec4 object[7];
#define tint object[4]
#define normalScale object[5].xyz
#define skyLimit object[5].w
#define tiling object[6]

#ifdef INSTANCED
layout(location = 4) in vec4 instancePlace;
layout(location = 5) in vec4 instanceTurn;
#define instanceShade instanceTurn.w

vec3 turned(vec3 v)
{
    return vec3(v.x * instanceTurn.x + v.z * instanceTurn.y, v.y, v.z * instanceTurn.x - v.x * instanceTurn.y);
}

vec3 worldPosition()
{
    return instancePlace.xyz + turned(placeAndOcclusion.xyz) * vec3(instancePlace.w, instanceTurn.z, instancePlace.w);
}

vec3 worldNormal()
{
    return turned(normalAndSky.xyz);
}
#else
#define instanceShade 1.0

vec3 worldPosition()
{
    vec3 local = placeAndOcclusion.xyz;
    return object[0].xyz * local.x + object[1].xyz * local.y + object[2].xyz * local.z + object[3].xyz;
}

vec3 worldNormal()
{
    vec3 n = normalAndSky.xyz * normalScale;
    n = object[0].xyz * n.x + object[1].xyz * n.y + object[2].xyz * n.z;
    return n * inversesqrt(dot(n, n) + 1e-12);
}
#endif
