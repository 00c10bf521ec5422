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
layout(location = 2) in vec3 marks; // crease, painted share, painted texture in 255ths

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
    vEarth = vec4(depth + dot(broad, vec3(0.3, 0.24, 0.07)) * saturate(depth * 0.4), marks.xy, paintDepths[int(marks.z * 255.0 + 0.5) & 15].x);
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

// The size of a clod, and how much finer each grain over it is.
const float CLOD_SIZE = 0.5;
const float FINER = 2.6;

// The turf reaches this far down a wall, and further over a gentle slope.
const vec2 TURF_REACH = vec2(0.07, 0.17);

uniform sampler2D picture; // the strata by depth: earth and stoniness in the left half, stones and their glow in the right
uniform vec3 lawnColor;
uniform vec3 bedrockColor;

out vec4 pixel;

vec3 hash(vec3 cell)
{
    vec3 p = fract(cell * vec3(0.1131, 0.1379, 0.0973));
    p += dot(p, p.yzx + 27.19);
    return fract((p.xxy + p.yzz) * p.zyx);
}

float tableShare(float depth) { return depth / plot.z; }

vec4 soilAt(float depth) { return texture(picture, vec2(clamp(tableShare(depth), 0.002, 0.998) * 0.5, 0.5)); }

vec4 stonesAt(float depth)
{
    int stonesFrom = textureSize(picture, 0).x / 2;
    return texelFetch(picture, ivec2(stonesFrom + int(clamp(tableShare(depth), 0.0, 0.999) * float(stonesFrom)), 0), 0);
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

// A smooth swell from trough to crest and back in each unit of x, with its slope.
vec3 swell(vec3 x, out vec3 slope)
{
    vec3 f = fract(x) - 0.5;
    vec3 t = abs(f) * 2.0;
    slope = 24.0 * t * (1.0 - t) * sign(f);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

// Rounded clods with creases between them, bent out of line so that they never show a grid. Gives their slope, and their
// height from 0 in a crease to 1 on top. Worked out rather than read from a texture: a crease widens with distance, so it
// stays smooth however far it is, and on software GL this is far cheaper than a read from a solid texture.
vec4 clods(vec3 place, float size, float away)
{
    vec3 p = place / size;
    vec3 bent;
    vec3 q = p + swell(p.yzx * 0.43 + 0.27, bent) * 0.6;
    vec3 slope;
    float level = dot(swell(q, slope), vec3(1.0 / 3.0));
    float width = 0.07 + away * 0.012 / size;
    float fromCrease = sqrt(level * level + width * width);
    return vec4(slope * (-level / fromCrease) * (0.1 / (1.0 + away * 0.07 / size)), 1.0 - fromCrease);
}

// Clods; the better qualities add two finer grains over them. Each is turned against the one before, so that their creases
// cross rather than follow one another, and its slope, worked out along its own axes, is turned back.
vec4 relief(vec3 place, float away)
{
    vec4 ground = clods(place, CLOD_SIZE, away);
#ifdef FINE_EARTH
    vec4 small = clods(place.zxy + 0.37, CLOD_SIZE / FINER, away);
    vec4 fine = clods(place.yzx + 0.71, CLOD_SIZE / (FINER * FINER), away);
    ground += vec4(small.gbr * 0.8 + fine.brg * 0.6, (small.a - 0.5) * 0.45 + (fine.a - 0.5) * 0.3);
#endif
    return ground;
}

vec3 earth(float depth, out float glow, out float turf)
{
    vec3 normal = normalize(vNormal);
    float away = distance(eye, vWorld);
    vec3 key = vKey;
    vec3 place = vWorld * ASKEW;
    vec4 ground = relief(place, away);
    float lump = saturate(ground.a);

    // The side of a clod that faces the light is lit, the far side and the creases fall into shade.
    vec3 slope = ASKEW * ground.rgb;
    float lit = -dot(slope - normal * dot(slope, normal), key);
    float grain = (lump - 0.5) * 0.05;

    bool isPainted = vEarth.z > lump * 0.9 + 0.05;
    float layerDepth = isPainted ? vEarth.w : vEarth.x + (lump - 0.5) * 0.14;
    vec4 soil = soilAt(layerDepth);
    vec4 stones = stonesAt(layerDepth);
    vec3 stoneKey = (key - normal * dot(key, normal)) * ASKEW;
    vec3 color = soil.rgb * (0.88 + 0.22 * lump) * (1.0 + 0.3 * clamp(lit, -1.0, 1.0));
    float small = embedStone(place * 7.3, soil.a * 0.6 + 0.14, mix(stones.rgb, soil.rgb, 0.3), stoneKey, 0.12 + away * 0.07, color);
    float large = embedStone(place * 2.3 + 7.3, soil.a, stones.rgb, stoneKey, 0.05 + away * 0.025, color);

    bool isBedrock = vBedrock < 0.04 + lump * 0.05;
    color = isBedrock ? bedrock(place, normal, grain) : color;
    glow = isBedrock ? 0.0 : max(small * 0.5, large) * stones.a;

    color *= 1.0 - 0.42 * vEarth.y;
#ifdef TURF
    // Grass hangs over the rim of a hole: further where the ground only slopes away, and with a soft edge at any distance.
    // Under it the earth is dark with roots.
    float underTurf = abs(depth) + (lump - 0.5) * 0.05;
    float reach = mix(TURF_REACH.x, TURF_REACH.y, saturate(normal.y * 1.4 - 0.2));
    float edge = 0.015 + away * 0.004;
    turf = isPainted ? 0.0 : 1.0 - smoothstep(reach - edge, reach + edge, underTurf);
    color *= mix(0.72, 1.0, saturate((underTurf - reach) * 6.0));
#endif
    return color;
}

void main()
{
    float depth = surfaceHeight - vWorld.y;
    vec3 color = vec3(0);
    float glow = 0.0;
    float turf = 1.0;
#ifdef EARTH
    color = earth(depth, glow, turf);
#endif
#ifdef TURF
    float blades = texture(patterns, vWorld.xz * BLADE_SCALE, -0.7).r;
    color = mix(color, lawn(lawnColor, vWorld.xz, blades) * (1.0 - 0.3 * saturate(depth * 10.0)), turf);
#endif
    pixel = vec4(toScreen(lightOn(color, sunShare()) + color * color * glow), 1);
}
#endif
