layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec4 aColor;

out vec4 vColor;

void main()
{
    vColor = vec4(aColor.rgb * uTint.rgb, aColor.a);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    gl_Position.z = gl_Position.w * 0.9999999;
}
