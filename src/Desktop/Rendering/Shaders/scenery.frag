// Walls carry a grid of windows, one to each unit of uv. The finish gives their height (gloss) and width (red mask)
// as shares of a cell, and the share of them that is lit (green mask), in colours from uColor to uColor2.
// Where uColor is clear, the lit ones are only dents in the wall.

in vec3 vPosition;
in vec2 vUv;
in vec4 vColor;
in vec4 vFinish;
out vec4 pixel;

// How much of a pixel lies in a rectangle in the middle of its cell. Once a cell is as small as a pixel or two,
// its average stands in for it, or it would glitter.
float cover(vec2 size, vec2 fromMiddle, vec2 footprint, vec2 blurred)
{
    vec2 covered = mix(clamp((size * 0.5 - fromMiddle) / footprint + 0.5, 0.0, 1.0), min(size, 1.0), blurred);
    return covered.x * covered.y * step(0.01, vFinish.z);
}

void main()
{
    vec2 cell = floor(vUv);
    vec2 within = vUv - cell;
    vec2 fromMiddle = abs(within - 0.5);
    vec2 footprint = fwidth(vUv) + 1e-4;
    vec2 blurred = clamp(footprint * 2.0 - 0.5, 0.0, 1.0);
    float frame = cover(vFinish.zy + vec2(0.09, 0.08), fromMiddle, footprint, blurred) * uColor.a;
    float mullion = saturate((0.012 - fromMiddle.x) / footprint.x + 0.5) * saturate(1.0 - footprint.x * 12.0) * uColor.a;
    float window = cover(vFinish.zy, fromMiddle, footprint, blurred) * (1.0 - mullion);

    float luck = hash(cell);
    float hue = fract(luck * 7.31);
    float storey = hash(vec2(cell.y, 3.0));
    float isLit = mix(step(mix(luck, storey, 0.35), vFinish.w), vFinish.w, max(blurred.x, blurred.y));

    // Rooms are lit from the ceiling; dark glass shows the sky, with a slanting glint.
    float height = (within.y - 0.5) / max(vFinish.y, 0.1) + 0.5;
    vec3 tone = mix(uColor.rgb, uColor2.rgb, step(0.5, mix(hue, fract(storey * 5.7), 0.7)));
    vec3 lamp = mix(tone * tone * vec3(0.7, 0.5, 0.8), tone, saturate(height)) * (0.6 + 0.45 * hue);
    float glint = saturate(1.5 - abs(within.x + height * 0.4 - 0.3 - hue * 0.7) * 12.0) * (1.0 - blurred.x);
    vec3 glass = mix(uSkyMiddle.rgb, uZenith.rgb, 0.35) * (0.4 + 0.2 * luck + 0.28 * height + 0.16 * glint) + vColor.rgb * 0.1;
    vec3 dent = vColor.rgb * vec3(0.86, 0.76, 0.68);

    // Frames are white in whatever light the wall is in; at night they hardly show.
    float light = max(vColor.r, max(vColor.g, vColor.b));
    vec3 wall = mix(vColor.rgb, vec3(light * 1.1), frame * min(light * light * 3.0, 0.85));
    vec3 color = mix(wall, mix(glass, mix(dent, lamp, uColor.a), isLit), window);
    pixel = fogged(color, mix(vFinish.x, isLit * 0.3 * uColor.a, window), vPosition);
}
