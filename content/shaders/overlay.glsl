uniform vec2 screenSize;
uniform sampler2D picture;
VARYING vec4 vTint;
VARYING vec2 vUv;
VARYING float vGleam;
#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;
layout(location = 3) in float gleam;
void main()
{
    vUv = uv;
    vTint = tint;
    vGleam = gleam;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0, 1);
}
#else
out vec4 pixel;
void main()
{
    pixel = vTint;
#ifdef TEXTURED
    pixel *= texture(picture, vUv);
#endif
#ifdef GLEAM
    // The gleam runs from 0 to 1 across its band. Squaring the alpha keeps it off soft shadows.
    float strength = 0.6 * (1.0 - smoothstep(0.2, 0.5, abs(vGleam - 0.5)));
    pixel.rgb = mix(pixel.rgb, vec3(pixel.a), strength * pixel.a * pixel.a);
#endif
}
#endif
