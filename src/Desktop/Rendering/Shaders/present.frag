uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform sampler2D uStreaks;
uniform float uBloomStrength;
uniform vec2 uLastTexel;
uniform float uVignette;
uniform float uBlur;
uniform float uSaturation;
uniform vec4 uCurves[9];

in vec2 vUv;
out vec4 pixel;

// Whole texels are read because, without a graphics card, a filtered read costs four times as much.
vec3 sceneAt(ivec2 texel) { return texelFetch(uScene, clamp(texel, ivec2(0), ivec2(uLastTexel)), 0).rgb; }

// On an edge, blends towards the colour across it by how near the pixel is to the next stair step along it.
vec3 smoothedScene()
{
    ivec2 here = ivec2(vUv * (uLastTexel + 1.0));
    vec3 centre = sceneAt(here);
    vec3 north = sceneAt(here + ivec2(0, 1)) - centre;
    vec3 south = sceneAt(here - ivec2(0, 1)) - centre;
    vec3 east = sceneAt(here + ivec2(1, 0)) - centre;
    vec3 west = sceneAt(here - ivec2(1, 0)) - centre;

    // The neighbours in the same block of four pixels come free, and tell a level edge from an upright one at its steps.
    float upright = luma(abs(east) + abs(west));
    float level = luma(abs(north) + abs(south));
    float lean = level - upright;
    vec2 inBlock = 0.5 - mod(floor(gl_FragCoord.xy), 2.0);
    bool isLevel = lean + dot(vec2(dFdx(lean), dFdy(lean)), inBlock) > 0.0;

    vec3 first = isLevel ? north : east;
    vec3 second = isLevel ? south : west;
    vec3 across = dot(first, first) > dot(second, second) ? first : second;
    vec3 likeness = across / (dot(across, across) + 2e-3);
    ivec2 along = isLevel ? ivec2(1, 0) : ivec2(0, 1);

    float near = saturate(dot(isLevel ? east : north, likeness)) + saturate(dot(isLevel ? west : south, likeness));
    float middle = saturate(dot(sceneAt(here + along * 2) - centre, likeness))
        + saturate(dot(sceneAt(here - along * 2) - centre, likeness));
    float far = saturate(dot(sceneAt(here + along * 4) - centre, likeness))
        + saturate(dot(sceneAt(here - along * 4) - centre, likeness));
    return centre + across * min(near * 0.1 + middle * 0.14 + far * 0.12, 0.4);
}

vec3 graded(vec3 color)
{
    vec3 mapped = uCurves[0].rgb;
    for (int key = 0; key < 8; key++)
        mapped += (uCurves[key + 1].rgb - uCurves[key].rgb) * clamp(color * 8.0 - float(key), 0.0, 1.0);

    return mix(vec3(luma(mapped)), mapped, uSaturation);
}

void main()
{
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float edge = dot(fromCentre, fromCentre) * 0.5;
    vec3 color = smoothedScene();

#ifdef STREAKS
    // Sideways counts for more than down, which leaves the bike sharp.
    float aside = dot(fromCentre * fromCentre, vec2(1.0, 0.3));
    color = mix(color, textureLod(uStreaks, vUv, 0.0).rgb, saturate((aside - 0.16) * 2.5) * saturate(uBlur * 9.0));
#endif

    vec3 bloom = min(textureLod(uBloom, vUv, 0.0).rgb * (uBloomStrength * 1.5), 1.0);
    color += bloom * (1.0 - color * 0.6);
#ifdef GRADED
    color = graded(color);
#endif
    pixel = vec4(color * (1.0 - uVignette * edge * (0.35 + edge * 0.7)), 1.0);
}
