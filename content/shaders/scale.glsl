// Scales a finished picture up to the window, blending the four nearest pixels.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = textureLod(picture, vScreen, 0.0);
}
#endif
