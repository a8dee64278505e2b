uniform sampler2D uTexture;

in vec3 vPosition;
in vec2 vUv;
in vec4 vColor;
out vec4 pixel;

void main()
{
    vec4 color = vColor * uColor * texture(uTexture, vUv);
    float share = saturate(color.a) * (1.0 - fogAt(length(vPosition)));
#ifdef ADDITIVE
    pixel = vec4(color.rgb * uBrightness, 0.6) * share;
#else
    pixel = vec4(color.rgb * uBrightness, 1.0) * share;
#endif
}
