// The ground: lawn, strata, pebbles and bedrock, all cut from solid patterns so that no wall is stretched.
#include "lighting.glsl"
#include "lawn.glsl"

uniform vec3 plot; // half width, floor height, height of the strata's table

VARYING vec3 vNormal;
VARYING vec4 vEarth; // wavy depth, crease, painted share, painted depth
VARYING float vBedrock;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 marks;

uniform vec4 paintDepths[16];

vec3 wave(vec3 x)
{
    vec3 t = abs(fract(x) - 0.5) * 2.0;
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

void main()
{
    float depth = surfaceHeight - position.y;
    vec3 broad = wave(position.xzx * vec3(0.13, 0.17, 0.41) + position.zxz * vec3(0.05, -0.08, 0.33) + depth * 0.03);
    vEarth = vec4(depth + dot(broad, vec3(0.3, 0.24, 0.07)) * saturate(depth * 0.4), marks.xy, paintDepths[int(marks.z) & 15].x);
    vBedrock = min(plot.x - max(abs(position.x), abs(position.z)), position.y - plot.y);
    vNormal = normal;

    // Roughens what the tools leave smooth; by place alone, so that neighbouring blocks stay joined.
    vec3 rough = wave(position.yzx * 0.97 + position.zxy * 0.59 + wave(position.zxy * 0.43 + position * 0.31) * 0.55);
    vec3 world = position + rough * 0.036 * saturate(abs(depth) * 4.0 - 0.2);
    lightVertex(world, normal);
    gl_Position = viewProjection * vec4(world, 1);
}
#else
const mat3 ASKEW = mat3(0.80, 0.36, -0.48, -0.60, 0.48, -0.64, 0.0, 0.80, 0.60);

uniform sampler2D picture; // the strata by depth: earth and stoniness, then stones and their glow
uniform vec3 lawnColor;
uniform vec3 bedrockColor;

out vec4 pixel;

vec3 hash(vec3 cell)
{
    vec3 p = fract(cell * vec3(0.1131, 0.1379, 0.0973));
    p += dot(p, p.yzx + 27.19);
    return fract((p.xxy + p.yzz) * p.zyx);
}

vec4 stratum(float depth, int row)
{
    return texelFetch(picture, ivec2(clamp(depth / plot.z, 0.0, 0.999) * float(textureSize(picture, 0).x), row), 0);
}

// At most one angular stone to a cell. Shades the earth under it, and gives how much of the pixel it covers.
float embedStone(vec3 place, float stoniness, vec3 stoneColor, vec3 key, float blur, inout vec3 color)
{
    vec3 chance = hash(floor(place));
    vec3 offset = (fract(place) - 0.5 - (chance - 0.5) * 0.2) / (0.2 + 0.15 * chance.y);
    vec3 faces = abs(offset * ASKEW);
    float reach = mix(length(offset), max(faces.x, max(faces.y, faces.z)) * 1.25, 0.45) + step(stoniness, chance.x) * 9.0;
    float lit = dot(offset, key);
    float cover = saturate((1.0 - reach) / blur);
    color *= 1.0 - saturate((1.3 - reach) * 3.0) * saturate(0.14 - 0.3 * lit);
    color = mix(color, stoneColor * (0.8 + 0.25 * chance.z + 0.24 * clamp(lit * 1.6, -1.0, 1.0)), cover);
    return cover;
}

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 facet = normalize(cross(dFdy(vWorld), dFdx(vWorld)));
    vec4 across = vec4(dFdx(vWorld.xz), dFdy(vWorld.xz)) * BLADE_SCALE * 0.6;
    float depth = surfaceHeight - vWorld.y;
    float away = distance(eye, vWorld);
    vec3 color = vec3(0);
    float glow = 0.0;
    float grass = 1.0;

    if (abs(depth) > 0.004 || vEarth.z > 0.0)
    {
        vec3 key = normalize((eye - vWorld) / away * 0.5 + vec3(0.35, 1.0, 0.2));
        vec3 place = vWorld * ASKEW;
        vec3 clump = hash(floor(place * 3.1 + abs(fract(place.yzx * 1.9) - 0.5)));
        vec3 crumb = hash(floor(ASKEW * vWorld * 17.0 + clump * 3.0));
        float layerDepth = vEarth.z > clump.y ? vEarth.w : vEarth.x + (clump.x - 0.5) * 0.09;
        vec4 earth = stratum(layerDepth, 0);
        vec4 stones = stratum(layerDepth, 1);
        float fleck = (crumb.x - 0.5) * 0.07 + step(0.955, crumb.y) * (crumb.z - 0.55) * 0.55;
        float grain = (clump.z - 0.5) * 0.06 + fleck * saturate(1.4 - away * 0.16);

        color = earth.rgb * (1.0 + grain);
        vec3 stoneKey = (key - normal * dot(key, normal)) * ASKEW;
        float small = embedStone(place * 5.3, earth.a * 0.75, mix(stones.rgb, earth.rgb, 0.3), stoneKey, away * 0.06, color);
        float large = embedStone(place * 1.9 + 7.3, earth.a, stones.rgb, stoneKey, away * 0.022, color);
        glow = max(small * 0.5, large) * stones.a;

        if (vBedrock < 0.04 + clump.x * 0.05)
        {
            vec3 slabs = vWorld * vec3(0.55, 0.95, 0.55) + place.yzx * 0.16 + 0.31;
            slabs.xz += floor(slabs.y) * 0.41;
            vec3 inSlab = fract(slabs) - 0.5;
            vec3 edge = mix(0.5 - abs(inSlab), vec3(1), abs(normal));
            float joint = smoothstep(0.005, 0.05, min(edge.y, min(edge.x, edge.z) * 1.6));
            color = bedrockColor * (0.86 + 0.22 * hash(floor(slabs)).x + inSlab.y * 0.14 + grain * 0.7) * (0.55 + 0.45 * joint);
            glow = 0.0;
        }

        float turf = abs(depth) + (crumb.x - 0.5) * 0.04 + (clump.x - 0.5) * 0.05;
        color *= (1.0 + 0.55 * dot(facet - normal, key)) * (1.0 - 0.38 * vEarth.y) * mix(0.7, 1.0, smoothstep(0.1, 0.3, turf));
        grass = step(turf, 0.095) * step(vEarth.z, clump.y);
    }

    if (grass > 0.0)
    {
        float blades = textureGrad(patterns, vWorld.xz * BLADE_SCALE, across.xy, across.zw).r;
        color = lawn(lawnColor, vWorld.xz, blades) * (1.0 - 0.3 * saturate(depth * 10.0));
    }

    pixel = vec4(toScreen(lightOn(color, sunShare()) + color * color * glow), 1);
}
#endif
