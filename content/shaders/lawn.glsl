// Mowing stripes, sunnier patches and blades, by place in the world so that neighbouring meshes match.
const float BLADE_SCALE = 0.42;

vec3 lawn(vec3 color, vec2 place, float blades)
{
    float stripe = clamp((abs(fract(place.x * 0.25) - 0.5) - 0.25) * 36.0, -1.0, 1.0);
    float mown = saturate((21.0 - max(abs(place.x), abs(place.y))) * 0.5);
    vec2 wave = abs(fract(vec2(dot(place, vec2(0.071, 0.043)), dot(place, vec2(-0.037, 0.089)))) - 0.5) * 4.0 - 1.0;
    float sunny = wave.x * wave.y * 0.7 + (blades - 0.5) * 2.8;
    return color * (0.97 + 0.042 * stripe * mown + sunny * vec3(0.115, 0.075, 0.03));
}
