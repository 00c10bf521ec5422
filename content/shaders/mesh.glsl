uniform mat4 viewProjection, model;
uniform vec3 eye, toSun, tint;
VARYING vec3 vNormal, vWorld, vColor;
VARYING vec2 vFinish;
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish;
void main()
{
    vWorld = (model * vec4(position, 1)).xyz;
    vNormal = mat3(model) * normal;
    vColor = color.rgb * tint;
    vFinish = finish.xy;
    gl_Position = viewProjection * vec4(vWorld, 1);
}
#else
out vec4 pixel;
void main()
{
    vec3 n = normalize(vNormal);
    vec3 light = mix(vec3(0.26, 0.25, 0.22), vec3(0.36, 0.42, 0.54), n.y * 0.5 + 0.5) + vec3(0.85, 0.78, 0.62) * max(dot(n, toSun), 0.0);
    float shine = pow(max(dot(n, normalize(toSun + normalize(eye - vWorld))), 0.0), 40.0) * vFinish.x;
    pixel = vec4(vColor * sqrt(mix(light, vec3(1.2), vFinish.y)) + shine * 0.6, 1);
}
#endif
