// Shrinks the scene to the light that blooms.

uniform sampler2D uScene;

in vec2 vUv;
out vec4 pixel;

vec3 glowAt(vec2 offset)
{
    vec4 scene = textureLod(uScene, vUv + offset * uTexel, 0.0);
    return scene.rgb * scene.a;
}

void main()
{
    vec3 sum = glowAt(vec2(-0.25, -0.25)) + glowAt(vec2(0.25, -0.25)) + glowAt(vec2(-0.25, 0.25)) + glowAt(vec2(0.25, 0.25));
    pixel = vec4(sum * 0.25, 1.0);
}
