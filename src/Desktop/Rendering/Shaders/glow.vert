layout(location = 0) in vec3 aCentre;
layout(location = 1) in vec3 aSize; // radius, height as a share of it, least radius for each metre of distance
layout(location = 2) in vec2 aCorner;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFacing; // x: 1 shines forwards only, -1 backwards only, 0 all round

uniform float uAsReflection;

out vec2 vCorner;
out vec3 vColor;

// In a wet road a lamp shows as a long streak.
const vec2 ReflectionStretch = vec2(0.7, 3.6);

// Cars are put on the road 240 m ahead. Their beams come up over these distances, so that none switches on in plain view.
const vec2 BeamFadeMetres = vec2(185.0, 245.0);

void main()
{
    vec3 centre = (uModel * vec4(aCentre, 1.0)).xyz;
    float towardsEye = aFacing.x * dot(normalize(uModel[2].xyz), -normalize(centre));
    float nearness = 1.0 - smoothstep(BeamFadeMetres.x, BeamFadeMetres.y, length(centre));
    float beam = mix(1.0, smoothstep(0.0, 0.5, towardsEye) * nearness, abs(aFacing.x));
    centre.y = mix(centre.y, -centre.y - 2.0 * uEye.y, uAsReflection);
    float distance = length(centre);
    float radius = max(aSize.x * length(uModel[0].xyz), aSize.z * distance);
    vec2 corner = aCorner * vec2(radius, radius * aSize.y) * mix(vec2(1.0), ReflectionStretch, uAsReflection);

    // Pulled towards the camera without changing on screen, so that the lamp's own housing does not cut into it.
    float pull = max(1.0 - min(radius, 1.2) / distance, 0.5);
    gl_Position = uViewProjection * vec4((centre + uRight * corner.x + uUp * corner.y) * pull, 1.0);

    float fog = fogAt(distance);
    vec4 color = aColor * uColor;
    vCorner = aCorner;
    vColor = color.rgb * (color.a * beam * (1.0 - fog * fog) * saturate(distance / radius * 0.3 - 0.3));
}
