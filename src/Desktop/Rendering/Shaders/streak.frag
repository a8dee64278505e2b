// The scene smeared away from the point that the road runs to, with red and blue pulled apart along the smear.

uniform sampler2D uScene;
uniform float uBlur;
uniform float uFringe;

in vec2 vUv;
out vec4 pixel;

const vec2 Centre = vec2(0.5, 0.55);

void main()
{
    vec2 reach = (Centre - vUv) * (uBlur * 0.16 + uFringe * 4.0);
    vec3 first = textureLod(uScene, vUv, 0.0).rgb;
    vec3 second = textureLod(uScene, vUv + reach * 0.2, 0.0).rgb;
    vec3 third = textureLod(uScene, vUv + reach * 0.4, 0.0).rgb;
    vec3 fourth = textureLod(uScene, vUv + reach * 0.6, 0.0).rgb;

    vec3 lean = vec3(1.0, 0.0, -1.0) * min(uFringe * 45.0, 0.2);
    pixel = vec4((first + second + third + fourth) * 0.25 + (first - fourth + (second - third) * 0.5) * lean, 1.0);
}
