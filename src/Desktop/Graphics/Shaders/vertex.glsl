// The attributes of a mesh's vertex, as GpuMesh.Vertex lays them out. The baked occlusion rides in the spare lanes of the place and
// the normal, as a software driver fetches each attribute of each vertex on its own.

layout(location = 0) in vec4 placeAndOcclusion;
layout(location = 1) in vec4 normalAndSky;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

// x: ambient occlusion; y: the sky's share, 0 indoors.
vec2 bakedOcclusion()
{
    return vec2(placeAndOcclusion.w, normalAndSky.w);
}
