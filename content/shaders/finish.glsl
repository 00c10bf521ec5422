// The last touches to the world's picture: smoothed edges, brightness and contrast, and a gentle vignette.
#include "screen.glsl"

#ifdef FRAGMENT
const float EDGE_CONTRAST = 0.09;
const float EDGE_REACH = 2.4;
const float VIGNETTE = 0.5;

uniform sampler2D picture;
uniform vec2 size;
uniform vec2 grade; // brightness, contrast

out vec4 pixel;

vec3 neighbour(vec2 offset) { return texelFetch(picture, ivec2(clamp(gl_FragCoord.xy + offset, vec2(0), size - 1.0)), 0).rgb; }

void main()
{
    // Measured along the strongest change of colour, since a red roof can be just as bright as the sky behind it.
    vec3 up = neighbour(vec2(1, 1)) - neighbour(vec2(-1, -1));
    vec3 down = neighbour(vec2(1, -1)) - neighbour(vec2(-1, 1));
    vec3 change = dot(up, up) > dot(down, down) ? up : down;
    change *= inversesqrt(dot(change, change) + 1e-6);
    float rising = dot(up, change);
    float falling = dot(down, change);

    // Blurs along an edge, and further the nearer it runs to a row or a column.
    vec2 along = vec2(falling - rising, rising + falling);
    float longer = max(abs(along.x), abs(along.y));
    along *= 0.45 * clamp(longer / EDGE_CONTRAST - 1.0, 0.0, 1.0) / max(min(abs(along.x), abs(along.y)), longer / EDGE_REACH + 1e-4);
    vec3 color = (texture(picture, vScreen + along / size).rgb + texture(picture, vScreen - along / size).rgb) * 0.5;

    float fromCentre = dot(vScreen - 0.5, vScreen - 0.5);
    pixel = vec4(((color - 0.5) * grade.y + 0.5 + grade.x) * (1.0 - VIGNETTE * fromCentre * fromCentre), 1);
}
#endif
