in vec2 vUv;
out vec4 pixel;

void main()
{
    vec2 across = (vUv * 2.0 - 1.0) * uHalfView;
    vec3 direction = normalize(uForward + uRight * across.x + uUp * across.y);

    // Half a level of noise hides the bands of an 8-bit gradient.
    pixel = vec4(skyAt(direction.y) + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 0.0);
}
