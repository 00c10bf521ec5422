// Models, with highlights if GLOSS is defined. With WATER, a rippling surface; with LETTERING, a unit square that carries text;
// MASKED shows it only where the picture in `bumps` is clear.
#include "lighting.glsl"
#include "lawn.glsl"

const int WOOD = 1, STONE = 2, FOLIAGE = 3, GRASS = 4;

VARYING vec3 vNormal;
VARYING vec3 vColor;
VARYING vec4 vSurface; // place in the pattern, gloss, glow
flat VARYING int vGrain;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish;

uniform mat4 model;
uniform vec3 tint;

vec2 patternPlace(vec3 world)
{
#if defined(WATER)
    return world.xz * 0.3;
#elif defined(LETTERING)
    return 0.5 - position.xy;
#else
    int axis = int(finish.w * 255.0 + 0.5);
    float along = axis == 0 ? position.x : axis == 1 ? position.y : position.z;
    if (vGrain == WOOD)
        return vec2((dot(position, vec3(1)) - along) * 1.1, along * 0.06);
    return vGrain == GRASS ? world.xz * BLADE_SCALE : (position.xy + position.z * vec2(0.8, 0.55)) * 0.22;
#endif
}

void main()
{
    vec4 world = model * vec4(position, 1);
    vNormal = normalize(mat3(model) * normal);
    vColor = color.rgb * tint;
    vGrain = int(finish.z * 255.0 + 0.5);
    vSurface = vec4(patternPlace(world.xyz), finish.xy);
    lightVertex(world.xyz, vNormal);
    gl_Position = viewProjection * world;
}
#else
uniform vec3 emission;
uniform sampler2D picture;
uniform sampler2D bumps;

out vec4 pixel;

// Raises a cosine to about that power.
float sharpen(float cosine, float power)
{
    float x = saturate(1.0 - (1.0 - cosine) * power * 0.25);
    x *= x;
    return x * x;
}

// Polished things mirror a bright sky over a dark horizon, and metals do so in their own colour.
vec3 polish(vec3 light, vec3 color, float sun, float gloss)
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(eye - vWorld);
    vec3 mirrored = reflect(-toEye, normal);
    vec3 level = vAmbient + vLamps + sunlight * (0.12 + 0.4 * sun);
    float metal = smoothstep(0.45, 0.95, gloss);
    float scenery = 0.62 - 0.4 * sharpen(1.0 - abs(mirrored.y + 0.15), 3.0) + 1.15 * smoothstep(-0.05, 0.6, mirrored.y);
    float rim = sharpen(1.0 - dot(normal, toEye), 4.0);
    vec3 gleam = sunlight * sun * sharpen(dot(mirrored, toSun), mix(8.0, 26.0, gloss)) * 1.3
        + level * (0.5 * sharpen(dot(normal, normalize(toEye + vec3(0, 0.55, 0))), 50.0) + 0.3 * rim);
    return mix(light, color * color * level * scenery, metal * 0.65) + gleam * gloss * mix(vec3(1), color, 0.55 * metal);
}

#if defined(WATER)
void main()
{
    vec2 slope = texture(bumps, vSurface.xy).xy * 2.0 - 1.0;
    vec3 toEye = normalize(eye - vWorld);
    vec3 mirrored = reflect(-toEye, normalize(vec3(slope.x * 0.45, 1, slope.y * 0.45)));
    vec3 sky = mix(horizonColor, zenithColor, saturate(mirrored.y * 1.6));
    float sun = sunShare();
    vec3 light = lightOn(vColor * texture(picture, vSurface.xy).rgb, sun);
    light = mix(light, sky * sky, 0.06 + 0.55 * sharpen(1.0 - toEye.y, 4.0));
    pixel = vec4(toScreen(light + sunlight * sun * 0.7 * sharpen(dot(mirrored, toSun), 260.0)), 1);
}
#elif defined(LETTERING)
void main()
{
    const float LEGIBLE_GLOW = 0.4;
    vec4 ink = texture(picture, vSurface.xy, -0.6);
    vec3 color = ink.rgb / max(ink.a, 0.004);
#ifdef MASKED
    vec4 clip = viewProjection * vec4(vWorld, 1);
    ink.a *= 1.0 - texture(bumps, clip.xy / clip.w * 0.5 + 0.5).a;
#endif
    pixel = vec4(toScreen(mix(lightOn(color, sunShare()), color * color, LEGIBLE_GLOW)), 1) * ink.a;
}
#else
void main()
{
    vec4 pattern = texture(patterns, vSurface.xy, -0.7);
    vec3 grain = vGrain == FOLIAGE ? (pattern.a - 0.5) * vec3(0.34, 0.24, 0.1) : vec3(pattern.g - 0.5) * 0.3;
    vec3 color = vGrain == GRASS ? lawn(vColor, vWorld.xz, pattern.r) : vColor * (1.0 + grain * float(vGrain != 0));
    float sun = sunShare();
    vec3 light = lightOn(color, sun);
#ifdef GLOSS
    light = polish(light, color, sun, vSurface.z);
#endif
    pixel = vec4(toScreen(mix(light, color * color * 1.5, vSurface.w) + emission * emission), 1);
}
#endif
#endif
