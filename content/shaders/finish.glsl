// The last touches to the world's picture: smooth edges, brightness and contrast, and a gentle vignette.
#include "screen.glsl"

#ifdef FRAGMENT
const float VIGNETTE = 0.5;

uniform vec2 size;
uniform vec2 grade; // brightness, contrast

out vec4 pixel;

#ifdef MULTISAMPLED
uniform sampler2DMS picture;

vec3 smoothed()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = texelFetch(picture, at, 0) + texelFetch(picture, at, 1) + texelFetch(picture, at, 2) + texelFetch(picture, at, 3);
    return sum.rgb / 4.0;
}
#else
const float EDGE_CONTRAST = 0.09;
const float EDGE_REACH = 2.4;

uniform sampler2D picture;

vec3 neighbour(vec2 offset) { return texelFetch(picture, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0), size - 1.0)), 0).rgb; }

vec3 smoothed()
{
    // Measured along the strongest change of colour, since a red roof can be just as bright as the sky behind it.
    vec3 up = neighbour(vec2(1, 1)) - neighbour(vec2(-1, -1));
    vec3 down = neighbour(vec2(1, -1)) - neighbour(vec2(-1, 1));
    vec3 change = dot(up, up) > dot(down, down) ? up : down;
    change *= inversesqrt(dot(change, change) + 1e-6);

    // Blurs along an edge, and further the nearer it runs to a row or a column.
    vec2 along = vec2(dot(down - up, change), dot(down + up, change));
    float longer = max(abs(along.x), abs(along.y));
    float shorter = max(min(abs(along.x), abs(along.y)), longer / EDGE_REACH + 1e-4);
    along *= 0.45 * clamp(longer / EDGE_CONTRAST - 1.0, 0.0, 1.0) / shorter / size;
    return (texture(picture, vScreen + along).rgb + texture(picture, vScreen - along).rgb) / 2.0;
}
#endif

void main()
{
    float fromCentre = dot(vScreen - 0.5, vScreen - 0.5);
    pixel = vec4(((smoothed() - 0.5) * grade.y + 0.5 + grade.x) * (1.0 - VIGNETTE * fromCentre * fromCentre), 1);
}
#endif
