in vec2 vCorner;
in vec3 vColor;
out vec4 pixel;

void main()
{
    float fade = saturate(1.0 - length(vCorner));
    vec3 color = vColor * (fade * fade * (0.8 + fade));
    pixel = vec4(color, luma(color) * 0.6);
}
