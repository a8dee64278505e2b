uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform sampler2D uStreaks;
uniform float uBloomStrength;
uniform float uVignette;
uniform float uBlur;
uniform float uSaturation;
uniform vec4 uCurves[9];

in vec2 vUv;
out vec4 pixel;

vec3 sceneAt(vec2 pixels) { return textureLod(uScene, vUv + pixels * uTexel, 0.0).rgb; }

// Finds the direction of an edge from the four corners of the pixel, and averages along it.
vec3 smoothedScene()
{
    float rising = luma(sceneAt(vec2(0.5, 0.5))) - luma(sceneAt(vec2(-0.5, -0.5)));
    float falling = luma(sceneAt(vec2(0.5, -0.5))) - luma(sceneAt(vec2(-0.5, 0.5)));
    vec2 edge = vec2(falling - rising, rising + falling);
    vec2 along = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.06), -2.4, 2.4) * 0.42;
    return (sceneAt(along) + sceneAt(-along)) * 0.5;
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
    pixel = vec4(graded(color) * (1.0 - uVignette * edge * 1.2), 1.0);
}
