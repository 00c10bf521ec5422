#include "screen.glsl"

#ifdef FRAGMENT
#include "frame.glsl"

uniform vec3 ahead, right, up;
uniform vec3 nadirColor, sunColor, cloudColor;

out vec4 pixel;

// Far terrain is not drawn, so a line of sight that ends under the ground must find darkness there and not sky.
float openness(vec3 sight)
{
    float depth = surfaceHeight - eye.y;
    float crossing = depth / sight.y;
    vec2 place = eye.xz + sight.xz * crossing;
    bool throughHole = false;
    if (crossing > 0.0)
        throughHole = groundHeightAt(place) < surfaceHeight - 0.01;
    if (depth < 2.0)
        return throughHole && sight.y < 0.0 || depth > 0.0 && sight.y < 0.0 ? 0.0 : 1.0;
    return throughHole ? 1.0 - smoothstep(1.5 * caveSight, 2.5 * caveSight, depth) : 0.0;
}

void main()
{
    vec3 sight = normalize(ahead + right * (vScreen.x * 2.0 - 1.0) + up * (vScreen.y * 2.0 - 1.0));
    float low = 1.0 - saturate(sight.y);
    vec3 color = mix(mix(zenithColor, horizonColor, low * low * low * low), nadirColor, saturate(-sight.y * 5.0));

    float fromSun = distance(sight, toSun);
    color = mix(color, sunColor, 0.6 / (1.0 + 55.0 * fromSun * fromSun));
    color = mix(color, sunColor + 0.25, smoothstep(0.056, 0.048, fromSun));

    vec2 place = sight.xz / (abs(sight.y) + 0.38) * 0.27 + time * vec2(0.0016, 0.0006);
    float cloud = textureLod(patterns, place, 0.0).b;
    if (cloud > 0.1)
    {
        float belly = saturate(0.35 + (cloud - textureLod(patterns, place + sight.xz * 0.012, 0.0).b) * 2.2);
        vec3 shaded = cloudColor * mix(vec3(1.02), mix(vec3(0.9), zenithColor, 0.16), belly);
        color = mix(color, shaded, smoothstep(0.12, 0.24, cloud) * smoothstep(0.02, 0.16, sight.y) * 0.96);
    }

    pixel = vec4(mix(caveColor, color, openness(sight)), 1);
}
#endif
