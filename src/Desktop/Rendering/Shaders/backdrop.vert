layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec4 aColor;

uniform float uAsReflection;

out vec4 vColor;

// Towers hide much of the sky from the road, so it shows only faintly there.
// The warm cast keeps it from greying blue asphalt.
const vec3 ReflectedShare = vec3(0.55, 0.24, 0.2);

void main()
{
    vColor = vec4(aColor.rgb * uTint.rgb * mix(vec3(1.0), ReflectedShare, uAsReflection), aColor.a);
    gl_Position = uViewProjection * vec4(aPosition * vec3(1.0, 1.0 - 2.0 * uAsReflection, 1.0), 1.0);
    gl_Position.z = gl_Position.w * 0.9999999;
}
