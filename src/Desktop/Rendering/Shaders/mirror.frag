in vec3 vPosition;
in vec4 vColor;
out vec4 pixel;

// A reflection has faded to half at this depth below the road, in metres.
const float HalfDepth = 45.0;

void main()
{
    float depth = -(vPosition.y + uEye.y);
    float share = saturate(depth * 2.0) / (1.0 + max(depth, 0.0) / HalfDepth) * (1.0 - fogAt(length(vPosition)));
    pixel = vec4(vColor.rgb * uColor.rgb * (vColor.a * share), 0.0);
}
