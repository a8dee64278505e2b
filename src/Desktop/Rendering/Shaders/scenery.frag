// Walls carry a grid of windows, one to each unit of uv. The finish gives their height (gloss) and width (red mask)
// as shares of a cell, and the share of them that is lit (green mask), in colours from uColor to uColor2.
// Where uColor is clear, the lit ones are only dents in the wall.

in vec3 vPosition;
in vec2 vUv;
in vec4 vColor;
in vec4 vFinish;
out vec4 pixel;

void main()
{
    vec2 cell = floor(vUv);
    vec2 within = vUv - cell;
    vec2 footprint = fwidth(vUv) + 1e-4;
    vec2 size = vFinish.zy;

    // Once a cell is as small as a pixel or two, its average stands in for it, or it would glitter.
    vec2 blurred = clamp(footprint * 2.0 - 0.5, 0.0, 1.0);
    vec2 covered = mix(clamp((size * 0.5 - abs(within - 0.5)) / footprint + 0.5, 0.0, 1.0), size, blurred);
    float window = covered.x * covered.y * step(0.01, size.x);

    float luck = hash(cell);
    float hue = fract(luck * 7.31);
    float storey = hash(vec2(cell.y, 3.0));
    float isLit = mix(step(mix(luck, storey, 0.35), vFinish.w), vFinish.w, max(blurred.x, blurred.y));
    vec3 lamp = mix(uColor.rgb, uColor2.rgb, step(0.5, mix(hue, fract(storey * 5.7), 0.7))) * (0.55 + 0.45 * hue);
    vec3 glass = mix(uSkyMiddle.rgb, uZenith.rgb, 0.5) * (0.36 + 0.22 * luck + 0.2 * within.y) + vColor.rgb * 0.12;

    vec3 color = mix(vColor.rgb, mix(glass, mix(vColor.rgb * vec3(0.84, 0.74, 0.66), lamp, uColor.a), isLit), window);
    pixel = fogged(color, mix(vFinish.x, isLit * 0.3 * uColor.a, window), vPosition);
}
