// A mesh in one colour, widened on screen if asked: shadows, outlines and their masks.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in vec3 outward;

uniform mat4 toClip;
uniform vec2 widen;

void main()
{
    gl_Position = toClip * vec4(position, 1);
    if (widen.x > 0.0)
    {
        vec4 step = toClip * vec4(outward * 2.0 - 1.0, 0);
        vec2 onScreen = (step.xy * gl_Position.w - gl_Position.xy * step.w) / widen;
        gl_Position.xy += onScreen / (length(onScreen) + 1e-6) * widen * gl_Position.w;
    }
}
#else
uniform vec4 color;

out vec4 pixel;

void main() { pixel = vec4(color.rgb, 1) * color.a; }
#endif
