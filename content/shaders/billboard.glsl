// Particles that face the eye. The result is premultiplied, so that one of no alpha simply adds light.
#include "lighting.glsl"

const int PUFF = 1, FLAME = 2, SPARK = 3, GLINT = 4;

VARYING vec2 vCorner;
flat VARYING vec4 vColor;
flat VARYING vec2 vKind;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 corner; // x, y, shape, variety
layout(location = 2) in vec4 color;

void main()
{
    vCorner = corner.xy;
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

void main()
{
    int shape = int(vKind.x);
    float inside = saturate(1.0 - dot(vCorner, vCorner));
    if (shape <= FLAME)
    {
        vec2 lobes = abs(fract(vCorner * 0.8 + vCorner.yx * vec2(0.35, -0.35) + vKind.y * vec2(7, 13)) - 0.5);
        float body = inside - dot(lobes, lobes) * 0.9;
        pixel = shape == PUFF
            ? vec4(vColor.rgb * (0.92 + 0.16 * vCorner.y), 1) * (smoothstep(0.0, 0.6, body) * vColor.a)
            : vec4(mix(vColor.rgb * vec3(0.95, 0.8, 0.7), vColor.rgb * 0.5 + HEAT, smoothstep(0.1, 1.0, body) * vColor.a), 0.92)
                * (smoothstep(0.0, 0.22, body - (1.0 - vColor.a) * 0.5) * vColor.a);
        return;
    }

    float star = saturate(1.0 - sqrt(abs(vCorner.x)) - sqrt(abs(vCorner.y)));
    float core = inside * inside * inside;
    float strength = shape == SPARK ? saturate(inside * 1.8) : shape == GLINT ? saturate(star * 6.0) + core * core * 0.35 : core * inside;
    pixel = vec4(vColor.rgb, shape > GLINT ? 0.1 : 0.5) * (strength * vColor.a);
}
#endif
