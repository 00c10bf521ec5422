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
const vec3 HEAT = vec3(0.6, 0.68, 0.22);

out vec4 pixel;

vec4 billow(int shape, float inside)
{
    vec2 lobes = abs(fract(vCorner * 0.8 + vCorner.yx * vec2(0.35, -0.35) + vKind.y * vec2(7, 13)) - 0.5);
    float body = inside - dot(lobes, lobes) * 0.9;
    if (shape == PUFF)
        return vec4(vColor.rgb * (0.92 + 0.16 * vCorner.y), 1) * smoothstep(0.0, 0.6, body);

    vec3 fire = mix(vColor.rgb * vec3(0.95, 0.8, 0.7), vColor.rgb * 0.5 + HEAT, smoothstep(0.1, 1.0, body) * vColor.a);
    return vec4(fire, 0.92) * smoothstep(0.0, 0.22, body - (1.0 - vColor.a) * 0.5);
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
