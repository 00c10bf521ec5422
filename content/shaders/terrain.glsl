// The ground: lawn, strata, pebbles and bedrock, all cut from solid patterns so that no wall is stretched.
// EARTH and TURF say which of the two a block can show.
#include "lighting.glsl"
#include "lawn.glsl"

uniform vec3 plot; // half width, floor height, height of the strata's table

VARYING vec3 vNormal;
VARYING vec4 vEarth; // wavy depth, crease, painted share, painted depth
VARYING vec3 vKey; // towards the light that shapes the lumps and stones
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
    vec3 world = position + rough * 0.05 * saturate(abs(depth) * 4.0 - 0.2);
    lightVertex(world, normal);
    vKey = normalize(toLight);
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
    float shade = 0.2 * clamp(lit * 1.6, -1.0, 1.0) + 0.07 * dot(sign(offset), key);
    color = mix(color, stoneColor * (0.8 + 0.25 * chance.z + shade), cover);
    return cover;
}

// Bevels a lump of earth: its edge towards the light is bright, and the far one falls into shadow.
float relief(vec3 inLump, vec3 key)
{
    vec3 bevel = clamp((abs(inLump) - 0.72) * 7.0, 0.0, 1.0);
    return dot(inLump, key * (0.09 + 0.17 * bevel)) - 0.045 * max(bevel.x, max(bevel.y, bevel.z));
}

// Courses of great slabs, with joints only across the face that shows.
vec3 bedrock(vec3 place, vec3 normal, float grain)
{
    vec3 slabs = vWorld * vec3(0.55, 0.95, 0.55) + place.yzx * 0.16 + 0.31;
    slabs.xz += floor(slabs.y) * 0.41;
    vec3 inSlab = fract(slabs) - 0.5;
    vec3 edge = mix(0.5 - abs(inSlab), vec3(1), abs(normal));
    float joint = saturate(min(edge.y, min(edge.x, edge.z) * 1.6) * 22.0);
    float shade = fract(dot(floor(slabs), vec3(0.37, 0.61, 0.23)));
    return bedrockColor * (0.88 + 0.2 * shade + inSlab.y * 0.16 + grain * 0.7) * (0.55 + 0.45 * joint);
}

vec3 earth(float depth, out float glow, out bool isTurf)
{
    vec3 normal = normalize(vNormal);
    vec3 facet = normalize(cross(dFdy(vWorld), dFdx(vWorld)));
    float away = distance(eye, vWorld);
    vec3 key = vKey;
    vec3 place = vWorld * ASKEW;
    vec3 clumps = place * 3.6 + abs(fract(place.yzx * 1.9) - 0.5);
    vec3 clump = hash(floor(clumps));
    vec3 crumb = hash(floor(ASKEW * vWorld * 26.0 + clump * 3.0));
    float fleck = (crumb.x - 0.5) * 0.06 + step(0.94, crumb.y) * (crumb.z - 0.5) * 0.5;
    float grain = (clump.z - 0.5) * 0.06 + fleck * saturate(1.4 - away * 0.16);

    bool isPainted = vEarth.z > clump.y;
    float layerDepth = isPainted ? vEarth.w : vEarth.x + (clump.x - 0.5) * 0.09;
    vec4 soil = stratum(layerDepth, 0);
    vec4 stones = stratum(layerDepth, 1);
    vec3 stoneKey = (key - normal * dot(key, normal)) * ASKEW;
    vec3 color = soil.rgb * (1.0 + grain + relief(fract(clumps) * 2.0 - 1.0, stoneKey) * (0.25 + clump.y));
    float small = embedStone(place * 7.3, soil.a * 0.6 + 0.14, mix(stones.rgb, soil.rgb, 0.3), stoneKey, away * 0.06, color);
    float large = embedStone(place * 2.3 + 7.3, soil.a, stones.rgb, stoneKey, away * 0.022, color);

    bool isBedrock = vBedrock < 0.04 + clump.x * 0.05;
    color = isBedrock ? bedrock(place, normal, grain) : color;
    glow = isBedrock ? 0.0 : max(small * 0.5, large) * stones.a;

    float underTurf = abs(depth) + (crumb.x - 0.5) * 0.04 + (clump.x - 0.5) * 0.05;
    isTurf = underTurf < 0.095 && !isPainted;
    float shade = (1.0 + 0.6 * dot(facet - normal, key)) * (1.0 - 0.42 * vEarth.y);
    return color * shade * mix(0.7, 1.0, saturate(underTurf * 5.0 - 0.5));
}

void main()
{
    float depth = surfaceHeight - vWorld.y;
    vec3 color = vec3(0);
    float glow = 0.0;
    bool isTurf = true;
#ifdef EARTH
    color = earth(depth, glow, isTurf);
#endif
#ifdef TURF
    float blades = texture(patterns, vWorld.xz * BLADE_SCALE, -0.7).r;
    color = isTurf ? lawn(lawnColor, vWorld.xz, blades) * (1.0 - 0.3 * saturate(depth * 10.0)) : color;
#endif
    pixel = vec4(toScreen(lightOn(color, sunShare()) + color * color * glow), 1);
}
#endif
