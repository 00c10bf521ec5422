// Everything but the sun's shadow is lit per vertex: the meshes are fine enough, and software GL pays dearly per pixel.
// SUNLESS leaves out what daylight needs; SOFT_SHADOWS takes three samples of the shadow map for one.
#include "frame.glsl"

VARYING vec3 vWorld;
VARYING vec3 vAmbient;
VARYING vec3 vLamps;
VARYING vec3 vShadowPlace;
VARYING float vSun;

#ifdef VERTEX
const float SKY_REACH = 6.0;
const float GLOOM_DEPTH = 40.0;
const float SHADOW_LIFT = 0.07;
const vec3 EYE_LIGHT = vec3(1.75, 1.42, 1.0);

// The light of the eye is worn up and to the left, as a head torch is, so that it rakes across what is near.
const vec3 TORCH_OFFSET = vec3(-0.3, 0.45, 0);

// Deep down the daylight gives way to a cool glow, against which the warm light of the eye shows what is near.
const vec3 DEEP_TINT = vec3(0.34, 0.3, 0.5);

// Where most of the last vertex's light came from; not of unit length.
vec3 toLight;

vec3 lampLight(vec3 place, vec3 normal)
{
    vec3 sum = vec3(0);
    for (int i = 0; i < lampCount; i++)
    {
        vec4 lamp = lamps[2 * i];
        vec3 toLamp = lamp.xyz - place;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = saturate(1.0 - squared * lamp.w);
        toLamp *= inversesqrt(squared);

        // Lamps sit on the walls that they light, so the light wraps some way round.
        float strength = reach * reach * saturate(dot(normal, toLamp) * 0.75 + 0.3) / (0.13 + 0.24 * squared);
        sum += lamps[2 * i + 1].rgb * strength;
        toLight += toLamp * strength * 0.6;
    }

    return sum / (1.0 + 0.13 * max(sum.r, max(sum.g, sum.b)));
}

// A pool in the middle of the view, which leaves the walls around it in half light.
float torchLight(vec3 world, vec3 normal, float gloom)
{
    vec3 right = normalize(vec3(viewProjection[0].x, viewProjection[1].x, viewProjection[2].x));
    vec3 up = normalize(vec3(viewProjection[0].y, viewProjection[1].y, viewProjection[2].y));
    vec3 ahead = vec3(viewProjection[0].w, viewProjection[1].w, viewProjection[2].w);
    vec3 toTorch = eye + right * TORCH_OFFSET.x + vec3(0, TORCH_OFFSET.y, 0) - world;
    float squared = dot(toTorch, toTorch) + 0.01;
    toTorch *= inversesqrt(squared);

    float beam = mix(smoothstep(0.58, 1.0, dot(ahead, normalize(world - eye))), 0.95, pullToEye);
    float facing = saturate(dot(normal, toTorch) * 0.88 + 0.12);
    float strength = facing * (0.14 + 0.86 * beam * beam) / (1.0 + mix(0.09, 0.15, gloom) * squared);
    toLight = up * 0.3 - right * 0.1 + toTorch * strength * 0.6;
    return strength * mix(1.0, 0.85, gloom);
}

void lightVertex(vec3 world, vec3 normal)
{
    vec3 place = mix(world, eye, pullToEye);
    float depth = max(surfaceHeight - place.y, 0.0);
#ifdef SUNLESS
    float roofed = 1.0;
#else
    float roofed = smoothstep(0.3, 3.5, groundHeightAt(place.xz + normal.xz * 0.7 * (1.0 - pullToEye)) - place.y);
    roofed = max(roofed, smoothstep(0.5 * SUN_REACH, SUN_REACH, depth));
#endif
    float daylight = exp(-depth / SKY_REACH) * (1.0 - 0.35 * roofed);

    vec3 around = mix(equatorLight, normal.y > 0.0 ? skyLight : groundLight, abs(normal.y));
    float fromEye = (1.0 - daylight * daylight) * torchLight(world, normal, smoothstep(6.0, GLOOM_DEPTH, depth));
    toLight = mix(toLight, toSun * 0.6, daylight * daylight * daylight);

    vWorld = world;
    vAmbient = around * mix(DEEP_TINT, vec3(1), daylight) + EYE_LIGHT * fromEye;
    vLamps = lampLight(world, normal) * (1.0 - 0.75 * daylight);
    vSun = saturate(dot(normal, toSun) * 1.1 + 0.04) * (1.0 - smoothstep(0.0, SUN_REACH, depth));
    vShadowPlace = (toShadow * vec4(place + normal * SHADOW_LIFT, 1)).xyz;
}
#else
const float HAZE_START = 22.0;
const float HAZE_DEPTH = 190.0;

uniform sampler2DShadow shadowMap;

float shadowTap(vec2 offset) { return textureLod(shadowMap, vShadowPlace + vec3(offset * shadowBlur, 0), 0.0); }

float unshadowed()
{
#ifdef SOFT_SHADOWS
    return (shadowTap(vec2(0.9, 0.25)) + shadowTap(vec2(-0.67, 0.65)) + shadowTap(vec2(-0.23, -0.9))) / 3.0;
#else
    return shadowTap(vec2(0));
#endif
}

float sunShare()
{
#ifdef SUNLESS
    return 0.0;
#else
    vec2 fromCentre = abs(vShadowPlace.xy - 0.5);
    return vSun * mix(1.0, unshadowed(), shadowStrength * saturate((0.5 - max(fromCentre.x, fromCentre.y)) * 20.0));
#endif
}

// Lamps see surfaces greyer and paler than they are, or a blue one would leave brown earth black.
vec3 lightOn(vec3 color, float sun)
{
    vec3 albedo = color * color;
    return albedo * (vAmbient + sunlight * sun) + (albedo * 0.7 + dot(albedo, vec3(0.2)) + 0.015) * vLamps;
}

// Rolls the brightest light off gently, then adds the haze of distance or the darkness of the deep.
vec3 toScreen(vec3 light)
{
    vec3 squared = light * light;
    vec3 color = sqrt(max(light, 0.0) * inversesqrt(sqrt(0.8 + squared * squared)));
    float away = distance(vWorld, eye);
    float haze = max(away - HAZE_START, 0.0);
    float dark = smoothstep(0.2 * caveSight, caveSight, away) * smoothstep(1.0, 12.0, surfaceHeight - vWorld.y);
    return mix(mix(color, horizonColor, haze / (haze + HAZE_DEPTH)), caveColor, dark);
}
#endif
