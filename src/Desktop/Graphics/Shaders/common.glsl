// Put before every shader. Light is summed in linear units; a gamma of 2 stands in for sRGB, as it costs one multiply.

uniform mat4 viewProjection;

// Filled from FrameUniforms, in the order of its fields.
uniform vec4 frame[13];
#define eye frame[0].xyz
#define time frame[0].w
#define toSun frame[1].xyz
#define sunColor frame[2].rgb
#define shadowOffset frame[2].w
#define skyLight frame[3].rgb
#define groundLight frame[4].rgb
#define indoorLight frame[5].rgb
#define fogColor frame[6].rgb
#define fogDensity frame[6].w
#define zenithColor frame[7].rgb
#define stars frame[7].w
#define glowColor frame[8].rgb
#define cloudCover frame[8].w
#define cloudColor frame[9].rgb
#define sunDisc frame[10].xyz
#define moonDisc frame[11].xyz
#define pixelSize frame[12].xy

float saturate(float x)
{
    return clamp(x, 0.0, 1.0);
}

// Linear in the darks, so that the palette holds, with a long shoulder for sunlit snow and lamps.
vec3 toDisplay(vec3 light)
{
    light = max(light, 0.0);
    return sqrt(light * inversesqrt(0.8 + 0.84 * light * light));
}

float fogAt(float depth)
{
    float thickness = depth * fogDensity;
    return thickness / (1.0 + thickness);
}
