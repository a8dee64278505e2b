// The inputs are described in ground.vert. Painted lines are drawn here so that they stay smooth into the distance.

uniform sampler2D uLightMap; // lamp light, and the sun's share in alpha
uniform sampler2D uGrain; // fine grain, puddles, ripples
uniform sampler2D uReflections;
uniform float uWave;

in vec3 vPosition;
in vec3 vRoad;
in vec4 vMaps;
flat in vec4 vSurface;
flat in vec4 vPaint;
flat in vec4 vShade;
flat in vec3 vSunlight;
flat in vec3 vBakedTint;
flat in vec4 vHorizon;
flat in vec4 vLampPlace[2];
flat in vec4 vLampCone[2];
flat in vec3 vLampColor[2];
out vec4 pixel;

const float WavesPerMetre = 0.125;

float lineCover()
{
    float swing = abs(fract(vRoad.y * WavesPerMetre) - 0.5) * 2.0;
    float across = vRoad.x + (swing * swing * (3.0 - 2.0 * swing) - 0.5) * uWave;
    float pixelWidth = fwidth(across) + 1e-4;
    float halfWidth = vShade.w;
    float cover = saturate((min(across + pixelWidth * 0.5, halfWidth) - max(across - pixelWidth * 0.5, -halfWidth)) / pixelWidth);

    float pixelLength = fwidth(vRoad.z) + 1e-4;
    float dash = saturate((0.25 - abs(fract(vRoad.z) - 0.5)) / pixelLength + 0.5);
    return cover * mix(dash, 0.5, saturate(pixelLength * 2.0 - 0.5));
}

vec3 lampLight(vec4 place, vec4 cone, vec3 color)
{
    vec3 offset = vPosition - place.xyz;
    float squared = dot(offset, offset);
    float beam = saturate(dot(offset, cone.xyz) * inversesqrt(squared) + cone.w);
    return color * (saturate(1.0 - squared * place.w) * beam * beam);
}

void main()
{
    vec3 grain = texture(uGrain, vMaps.xy).rgb;
    vec4 baked = textureLod(uLightMap, vMaps.zw, 0.0);
    float line = lineCover();
    vec3 base = mix(vSurface.rgb, vPaint.rgb, line);
    base *= 1.0 + (grain.r - 0.5) * 0.45 * (1.0 - luma(base));

    vec3 light = vShade.rgb + vSunlight * baked.a + vBakedTint * baked.rgb
        + lampLight(vLampPlace[0], vLampCone[0], vLampColor[0]) + lampLight(vLampPlace[1], vLampCone[1], vLampColor[1]);

    float glow = line * vPaint.a;
    float distance = length(vPosition);
    vec3 color = mix(base * light, vPaint.rgb, glow);

#ifdef WET
    float height = -vPosition.y / distance;
    float grazing = (1.0 - height) * (1.0 - height);
    float puddle = (0.3 + 0.7 * grain.g) * (0.6 + 0.8 * grain.r);
    float wetness = vSurface.a * puddle * (0.25 + 0.75 * grazing) * (1.0 - 0.7 * line);
    vec2 ripple = (grain.br - 0.5) * vec2(0.0045, 0.05) * saturate(height * 8.0);
    vec3 mirrored = textureLod(uReflections, gl_FragCoord.xy * uTexel + ripple, 0.0).rgb;
    color += (mirrored * 1.25 + skyAt(height) * 0.22 * grazing) * wetness;
#endif

    pixel = fadedInto(vHorizon.rgb, color, glow * 0.6, distance);
}
