// Particles that face the eye. The result is premultiplied, so that one of no alpha simply adds light.
#include "lighting.glsl"

const int PUFF = 1, FLAME = 2, SPARK = 3, GLINT = 4;

VARYING vec2 vCorner;
VARYING float vClearance; // fades a large particle out where the lawn would cut across it
flat VARYING vec4 vColor;
flat VARYING vec2 vKind;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 corner; // x, y, shape, variety
layout(location = 2) in vec4 color;

void main()
{
    vCorner = corner.xy;
    vClearance = eye.y > surfaceHeight ? (position.y - groundHeightAt(position.xz)) * 4.0 : 1.0;
    vKind = corner.zw;
    vColor = color;
    lightVertex(position, normalize(normalize(eye - position) + vec3(0, 1.01, 0)));
    if (int(corner.z) == PUFF)
        vColor.rgb *= sqrt(min(vAmbient + vLamps * 0.6 + sunlight * (0.25 + 0.5 * vSun) * step(0.001, vSun), 1.1));
    gl_Position = viewProjection * vec4(position, 1);
}
#else
const vec3 HEAT = vec3(0.6, 0.68, 0.32);

out vec4 pixel;

vec4 billow(int shape, float inside)
{
    vec2 lobes = abs(fract(vCorner * 0.8 + vCorner.yx * vec2(0.35, -0.35) + vKind.y * vec2(7, 13)) - 0.5);
    float body = inside - dot(lobes, lobes) * 0.9;
    float topLit = vCorner.y * 0.6 + (0.2 - dot(lobes, lobes)) * 1.5;
    if (shape == PUFF)
        return vec4(vColor.rgb * (0.9 + 0.3 * topLit), 1) * smoothstep(0.0, 0.6, body);

    // Each ball of fire is hottest at heart and sooty underneath, and some are cooler than others.
    float heat = smoothstep(0.3, 1.0, body) * vColor.a * (0.5 + 0.6 * vKind.y);
    vec3 skin = vColor.rgb * mix(vColor.rgb * 0.66, vec3(1, 0.92, 0.8), saturate(body + topLit * 0.7));
    return vec4(mix(skin, vColor.rgb * 0.5 + HEAT, heat), 0.9) * smoothstep(0.0, 0.3, body - (1.0 - vColor.a) * 0.6);
}

vec4 gleam(int shape, float inside)
{
    float core = inside * inside * inside;
    float star = saturate(6.0 * (1.0 - sqrt(abs(vCorner.x)) - sqrt(abs(vCorner.y)))) + core * core * 0.35;
    return shape == SPARK ? vec4(vColor.rgb, 0.5) * saturate(inside * 1.8)
        : shape == GLINT ? vec4(vColor.rgb, 0.5) * star
        : vec4(vColor.rgb, 0.1) * core * inside;
}

void main()
{
    int shape = int(vKind.x);
    float inside = saturate(1.0 - dot(vCorner, vCorner));
    float clear = shape == SPARK || shape == GLINT ? 1.0 : saturate(vClearance);
    pixel = (shape <= FLAME ? billow(shape, inside) : gleam(shape, inside)) * vColor.a * clear;
}
#endif
