// What is the same for everything in one picture; mirrors FrameUniforms. Light is linear, colours are as seen on screen.
const int MAX_LAMPS = 24;
const float SUN_REACH = 10.0;

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toShadow;
    vec3 eye;            float time;
    vec3 toSun;          float shadowBlur;
    vec3 sunlight;       float surfaceHeight;
    vec3 skyLight;       float caveSight;
    vec3 equatorLight;   float pullToEye;
    vec3 groundLight;    float shadowStrength;
    vec3 zenithColor;    float heightMapScale;
    vec3 horizonColor;   float heightMapShift;
    vec3 caveColor;      int lampCount;
    vec4 lamps[2 * MAX_LAMPS]; // place and 1 / range squared, then light
};

uniform sampler2D patterns; // grass blades, blotches, clouds, leaves
uniform sampler2D heightMap;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float groundHeightAt(vec2 place)
{
    return min(textureLod(heightMap, place * heightMapScale + heightMapShift, 0.0).r, surfaceHeight);
}
