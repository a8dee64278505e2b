in vec3 vPosition;
in vec4 vColor;
in vec4 vFinish;
out vec4 pixel;

void main()
{
    pixel = fogged(vColor.rgb, vFinish.x, vPosition);
}
