// The last touches to the world's picture: smoothed edges, brightness and contrast, and a gentle vignette.
#include "screen.glsl"

#ifdef FRAGMENT
const float EDGE_CONTRAST = 0.05;
const float EDGE_REACH = 4.0;
const float VIGNETTE = 0.5;

uniform sampler2D picture;
uniform vec2 grade; // brightness, contrast

out vec4 pixel;

float brightnessAt(ivec2 texel)
{
    return dot(texelFetch(picture, clamp(texel, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec3 color = texelFetch(picture, texel, 0).rgb;
    float rising = brightnessAt(texel + 1) - brightnessAt(texel - 1);
    float falling = brightnessAt(texel + ivec2(1, -1)) - brightnessAt(texel + ivec2(-1, 1));
    if (abs(rising) + abs(falling) > EDGE_CONTRAST * 2.0)
    {
        // Blurs along the edge, and further the nearer it runs to a row or a column.
        vec2 along = vec2(falling - rising, rising + falling);
        float longer = max(abs(along.x), abs(along.y));
        along *= 0.55 / max(min(abs(along.x), abs(along.y)), longer / EDGE_REACH * 1.6) / vec2(textureSize(picture, 0));
        color = color * 0.24 + (textureLod(picture, vScreen + along, 0.0).rgb + textureLod(picture, vScreen - along, 0.0).rgb) * 0.38;
    }

    float fromCentre = dot(vScreen - 0.5, vScreen - 0.5);
    pixel = vec4(((color - 0.5) * grade.y + 0.5 + grade.x) * (1.0 - VIGNETTE * fromCentre * fromCentre), 1);
}
#endif
