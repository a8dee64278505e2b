uniform sampler2D uPanorama;
uniform float uPattern;

in vec3 vPosition;
in vec3 vLocal;
in vec3 vNormal;
in vec4 vColor;
in vec4 vFinish;
out vec4 pixel;

const float Pi = 3.14159265;

// Positive where the design shows the second colour; the cases follow PaintPattern.
float design(vec3 p)
{
    int pattern = int(uPattern + 0.5);
    float stripes = 0.026 - abs(abs(p.x) - 0.046);
    float chevrons = 0.17 - abs(fract((p.z + abs(p.y - 0.68) * 1.1 + abs(p.x) * 0.9) * 2.9) - 0.5);
    vec3 waves = abs(fract(p * 3.4 + abs(fract(p.yzx * 2.3) - 0.5) * 1.6) - 0.5);
    float camouflage = waves.x + waves.y + waves.z - 0.8;
    float swirl = 0.25 - abs(fract((p.z + p.y * 0.9 + p.x * 0.7) * 5.5) - 0.5);
    float dots = 0.4 - length(fract(p * 8.0 + 0.5) - 0.5);
    return pattern == 1 ? stripes : pattern == 2 ? chevrons : pattern == 3 ? camouflage : pattern == 5 ? swirl
        : pattern == 6 ? dots : -1.0;
}

float secondColorShare()
{
    float inside = design(vLocal);
    float fade = int(uPattern + 0.5) == 4 ? smoothstep(0.7, -0.6, vLocal.z) : 0.0;
    return max(saturate(inside / (fwidth(inside) + 1e-5) + 0.5), fade);
}

vec3 surroundings(vec3 direction)
{
    vec3 open = mix(uAmbientGround.rgb * 0.45, skyAt(direction.y), saturate(direction.y * 14.0 + 0.5));
    vec4 painted = textureLod(uPanorama, vec2(atan(direction.x, direction.z) / (2.0 * Pi), direction.y * 0.5) + 0.5, 0.0);
    return mix(open, painted.rgb, painted.a);
}

float highlight(vec3 normal, vec3 toEye, vec3 toLight, float sharpness)
{
    // A rational stand-in for a power, which is slow without a graphics card.
    float facing = max(dot(normal, normalize(toLight + toEye)), 0.0);
    float lobe = facing / (sharpness - sharpness * facing + facing);
    return lobe * lobe;
}

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = -normalize(vPosition);
    float masked = saturate(vFinish.z + vFinish.w);
    vec3 primary = mix(uColor.rgb, uColor2.rgb, secondColorShare());
    vec3 base = vColor.rgb * mix(vec3(1.0), primary, vFinish.z) * mix(vec3(1.0), uColor2.rgb, vFinish.w);

    float polish = vFinish.y * mix(1.0, uGloss, masked);
    float gloss = saturate(polish);
    float metal = saturate(polish - 1.0);
    float sharpness = mix(4.0, 70.0, gloss * gloss);

    // A little light from the viewer keeps the side that the chase camera sees from going flat.
    float facing = saturate(dot(normal, toEye));
    vec3 diffuse = ambientOn(normal) * (0.85 + 0.3 * facing) + sunOn(normal);
    vec3 shine = uSun.rgb * highlight(normal, toEye, uToSun, sharpness);
    for (int lamp = 0; lamp < 2; lamp++)
    {
        vec3 toLamp;
        vec3 arriving = lampAt(lamp, vPosition, toLamp);
        diffuse += arriving * saturate(dot(normal, toLamp) * 0.85 + 0.15);
        shine += arriving * highlight(normal, toEye, toLamp, sharpness);
    }

    vec3 mirrored = surroundings(reflect(-toEye, normal));
    float grazing = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);
    vec3 color = base * mix(diffuse, mirrored * 0.95 + diffuse * 0.22, metal);
    color = mix(color, mirrored, gloss * 0.45 * grazing) + mirrored * (gloss * 0.1) + shine * (gloss * 0.7);

    float emission = saturate(vFinish.x + uEmission);
    pixel = fogged(mix(color * uBrightness, base, emission), emission, vPosition);
}
