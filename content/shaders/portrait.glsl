// Halves a photograph, turns it top row first, and draws an ink line round its subject.
#include "screen.glsl"

#ifdef FRAGMENT
const int DIRECTIONS = 20;

uniform sampler2D picture;
uniform vec4 ink; // colour and width

out vec4 pixel;

void main()
{
    vec2 place = vec2(vScreen.x, 1.0 - vScreen.y);
    vec4 subject = textureLod(picture, place, 0.0);
    float line = 0.0;
    for (int i = 0; i < DIRECTIONS && subject.a < 1.0 && line < 1.0; i++)
    {
        float angle = 6.2831853 * float(i) / float(DIRECTIONS);
        vec2 reach = vec2(cos(angle), sin(angle)) * ink.a;
        line += (textureLod(picture, place + reach, 0.0).a + textureLod(picture, place + reach * 0.5, 0.0).a) * 0.6;
    }

    pixel = subject + vec4(ink.rgb, 1) * min(line, 1.0) * (1.0 - subject.a);
}
#endif
