// A blur in one direction: a sharp peak for the glow close to a lamp, and long skirts for its haze.

uniform sampler2D uSource;
uniform vec2 uStep;

in vec2 vUv;
out vec4 pixel;

vec3 pairAt(float steps)
{
    return textureLod(uSource, vUv + uStep * steps, 0.0).rgb + textureLod(uSource, vUv - uStep * steps, 0.0).rgb;
}

void main()
{
    pixel = vec4(pairAt(0.4) * 0.27 + pairAt(1.6) * 0.135 + pairAt(3.2) * 0.065 + pairAt(5.0) * 0.03, 1.0);
}
