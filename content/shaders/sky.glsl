#include "screen.glsl"

#ifdef FRAGMENT
#include "frame.glsl"

uniform vec3 ahead, right, up;
uniform float plotHalfWidth;
uniform vec3 nadirColor, sunColor, cloudColor;

out vec4 pixel;

// Far terrain is not drawn, so a line of sight that ends under the ground must find darkness there and not sky.
float openness(vec3 sight)
{
    float depth = surfaceHeight - eye.y;
    vec2 crossing = eye.xz + sight.xz * depth / sight.y;
#ifdef UNDERGROUND
    bool leavesByHole = sight.y > 0.0 && (depth < 2.0 || groundHeightAt(crossing) < surfaceHeight - 0.01);
    return leavesByHole ? 1.0 - smoothstep(1.5 * caveSight, 2.5 * caveSight, depth) : 0.0;
#else
    bool entersPlot = sight.y < 0.0 && max(abs(crossing.x), abs(crossing.y)) < plotHalfWidth;
    return entersPlot ? 0.0 : 1.0;
#endif
}

void main()
{
    vec3 sight = normalize(ahead + right * (vScreen.x * 2.0 - 1.0) + up * (vScreen.y * 2.0 - 1.0));
    float low = 1.0 - saturate(sight.y);
    vec3 color = mix(mix(zenithColor, horizonColor, low * low * low * low), nadirColor, saturate(-sight.y * 5.0));

    float fromSun = distance(sight, toSun);
    color = mix(color, sunColor, 0.6 / (1.0 + 55.0 * fromSun * fromSun));
    color = mix(color, sunColor + 0.25, 1.0 - smoothstep(0.048, 0.056, fromSun));

    vec2 place = sight.xz / (abs(sight.y) + 0.38) * 0.27 + time * vec2(0.0016, 0.0006);
    float cloud = texture(patterns, place).b;
    float belly = saturate(0.3 + (cloud - texture(patterns, place + sight.xz * 0.012).b) * 2.2);
    vec3 shaded = cloudColor * mix(vec3(1.06), mix(vec3(0.98, 0.97, 1), zenithColor, 0.2), belly);
    color = mix(color, shaded, smoothstep(0.12, 0.24, cloud) * smoothstep(0.02, 0.16, sight.y) * 0.96);

    pixel = vec4(mix(caveColor, color, openness(sight)), 1);
}
#endif
