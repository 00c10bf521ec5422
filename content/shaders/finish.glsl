// The last touches to the world's picture: smooth edges, crisp detail, brightness and contrast, and a gentle vignette.
#include "screen.glsl"

#ifdef FRAGMENT
const float VIGNETTE = 0.5;

// Any more would draw pale fringes along strong edges.
const float MOST_SHARPENING = 0.045;

uniform vec2 size;
uniform float sharpness; // makes up in advance for the blur of scaling up
uniform vec2 grade; // brightness, contrast

out vec4 pixel;

ivec2 texelAt(vec2 offset) { return ivec2(clamp(gl_FragCoord.xy + offset, vec2(0), size - 1.0)); }

#ifdef MULTISAMPLED
uniform sampler2DMS picture;

vec4 sampleAt(vec2 offset, int index) { return texelFetch(picture, texelAt(offset), index); }

vec4 smoothed(out vec3 around)
{
    around = (sampleAt(vec2(0, -1), 0) + sampleAt(vec2(1, 0), 1) + sampleAt(vec2(-1, 0), 2) + sampleAt(vec2(0, 1), 3)).rgb / 4.0;
    return (sampleAt(vec2(0), 0) + sampleAt(vec2(0), 1) + sampleAt(vec2(0), 2) + sampleAt(vec2(0), 3)) / 4.0;
}
#else
const float EDGE_CONTRAST = 0.09;
const float EDGE_REACH = 2.4;

uniform sampler2D picture;

vec3 neighbour(vec2 offset) { return texelFetch(picture, texelAt(offset), 0).rgb; }

vec4 smoothed(out vec3 around)
{
    vec3 a = neighbour(vec2(1, 1)), b = neighbour(vec2(-1, -1)), c = neighbour(vec2(1, -1)), d = neighbour(vec2(-1, 1));
    around = (a + b + c + d) / 4.0;

    // Measured along the strongest change of colour, since a red roof can be just as bright as the sky behind it.
    vec3 up = a - b;
    vec3 down = c - d;
    vec3 change = dot(up, up) > dot(down, down) ? up : down;
    change *= inversesqrt(dot(change, change) + 1e-6);

    // Blurs along an edge, and further the nearer it runs to a row or a column.
    vec2 along = vec2(dot(down - up, change), dot(down + up, change));
    float longer = max(abs(along.x), abs(along.y));
    float shorter = max(min(abs(along.x), abs(along.y)), longer / EDGE_REACH + 1e-4);
    along *= 0.45 * clamp(longer / EDGE_CONTRAST - 1.0, 0.0, 1.0) / shorter / size;
    return (texture(picture, vScreen + along) + texture(picture, vScreen - along)) / 2.0;
}
#endif

void main()
{
    vec3 around;
    vec4 here = smoothed(around);
    vec3 color = here.rgb + clamp((here.rgb - around) * sharpness, -MOST_SHARPENING, MOST_SHARPENING);
    float fromCentre = dot(vScreen - 0.5, vScreen - 0.5);
    pixel = vec4(((color - 0.5) * grade.y + 0.5 + grade.x) * (1.0 - VIGNETTE * fromCentre * fromCentre), here.a);
}
#endif
