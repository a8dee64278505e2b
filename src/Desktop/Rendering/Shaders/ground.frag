// Each strip of ground may carry one painted line, drawn here so that it stays smooth into the distance. Uv is metres from
// the line's middle and metres along the road; the finish holds the line's glow, the strip's gloss, the line's half width and
// the length of a dash with its gap (0 for a solid line); the vertex alpha picks its colour, from uColor2 at 0 to uColor at 1.

uniform sampler2D uLightMap; // lamp light, and the sun's share in alpha
uniform sampler2D uGrain; // fine grain, puddles, ripples
uniform sampler2D uReflections;
uniform vec4 uMapArea;
uniform float uShadowStrength;
uniform float uWave;

in vec3 vPosition;
in vec3 vLocal;
in vec2 vUv;
in vec4 vColor;
in vec4 vFinish;
out vec4 pixel;

const vec2 GrainsPerMetre = vec2(1.0 / 9.0, 1.0 / 40.0);
const float WavesPerMetre = 0.125;

float lineCover()
{
    float swing = abs(fract(vUv.y * WavesPerMetre) - 0.5) * 2.0;
    float across = vUv.x + (swing * swing * (3.0 - 2.0 * swing) - 0.5) * uWave;
    float pixelWidth = fwidth(across) + 1e-4;
    float cover = saturate((min(across + pixelWidth * 0.5, vFinish.z) - max(across - pixelWidth * 0.5, -vFinish.z)) / pixelWidth);

    float along = vUv.y / max(vFinish.w, 1e-3);
    float pixelLength = fwidth(along) + 1e-4;
    float dash = mix(saturate((0.25 - abs(fract(along) - 0.5)) / pixelLength + 0.5), 0.5, saturate(pixelLength * 2.0 - 0.5));
    return cover * (vFinish.w > 0.0 ? dash : 1.0);
}

void main()
{
    vec3 grain = texture(uGrain, vLocal.xz * GrainsPerMetre).rgb;
    vec4 baked = textureLod(uLightMap, (vLocal.xz - uMapArea.xy) * uMapArea.zw, 0.0);
    float line = lineCover();
    vec3 paint = mix(uColor2.rgb, uColor.rgb, vColor.a);
    vec3 base = mix(vColor.rgb, paint, line);
    base *= 1.0 + (grain.r - 0.5) * 0.45 * (1.0 - luma(base));

    vec3 light = uAmbientSky.rgb + sunOn(vec3(0.0, 1.0, 0.0)) * mix(1.0, baked.a, uShadowStrength) + baked.rgb * 2.0 * uTint.rgb;
    for (int lamp = 0; lamp < 2; lamp++)
    {
        vec3 toLamp;
        light += lampAt(lamp, vPosition, toLamp) * 0.8;
    }

    float glow = line * vFinish.x;
    vec3 color = mix(base * light, paint, glow);

#ifdef WET
    float height = -vPosition.y / length(vPosition);
    float grazing = (1.0 - height) * (1.0 - height);
    float puddle = (0.3 + 0.7 * grain.g) * (0.6 + 0.8 * grain.r);
    float wetness = vFinish.y * uGloss * puddle * (0.25 + 0.75 * grazing) * (1.0 - 0.7 * line);
    vec2 ripple = (grain.br - 0.5) * vec2(0.0045, 0.05) * saturate(height * 8.0);
    vec3 mirrored = textureLod(uReflections, gl_FragCoord.xy * uTexel + ripple, 0.0).rgb;
    color += (mirrored * 1.25 + skyAt(height) * 0.22 * grazing) * wetness;
#endif

    pixel = fogged(color, glow * 0.6, vPosition);
}
