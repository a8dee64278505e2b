// The ground has few vertices and fills half the screen, so whatever is the same for all its pixels is worked out here.
// Each strip may carry one painted line. Uv is metres from the line's middle and metres along the road; the vertex alpha
// picks the line's colour, from uColor2 at 0 to uColor at 1.

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // the line's glow, the strip's gloss, the line's half width, a dash with its gap or 0

uniform vec4 uMapArea;
uniform float uShadowStrength;

out vec3 vPosition;
out vec3 vRoad; // metres from the line's middle, metres along it, dashes along it
out vec4 vMaps; // where to read the grain, and where the light map
flat out vec4 vSurface; // colour and gloss
flat out vec4 vPaint; // the line's colour and glow
flat out vec4 vShade; // the light in full shadow, and the line's half width
flat out vec3 vSunlight;
flat out vec3 vBakedTint;
flat out vec4 vHorizon;
flat out vec4 vLampPlace[2]; // and one over the range, squared
flat out vec4 vLampCone[2]; // gives the share of the beam for a direction
flat out vec3 vLampColor[2];

const vec2 GrainsPerMetre = vec2(1.0 / 9.0, 1.0 / 40.0);

// A solid line is one endless dash, seen at its middle.
const float MidDash = 0.5;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(vPosition, 1.0);

    vRoad = vec3(aUv, aFinish.w > 0.0 ? aUv.y / aFinish.w : MidDash);
    vMaps = vec4(aPosition.xz * GrainsPerMetre, (aPosition.xz - uMapArea.xy) * uMapArea.zw);
    vSurface = vec4(aColor.rgb, aFinish.y * uGloss);
    vPaint = vec4(mix(uColor2.rgb, uColor.rgb, aColor.a), aFinish.x);

    vec3 sun = sunOn(vec3(0.0, 1.0, 0.0));
    vShade = vec4(uAmbientSky.rgb + sun * (1.0 - uShadowStrength), aFinish.z);
    vSunlight = sun * uShadowStrength;
    vBakedTint = uTint.rgb * 2.0;
    vHorizon = uHorizon;
    for (int lamp = 0; lamp < 2; lamp++)
    {
        float rim = uLightCone[lamp].w;
        vLampPlace[lamp] = uLightPlace[lamp] * vec4(1.0, 1.0, 1.0, uLightPlace[lamp].w);
        vLampCone[lamp] = vec4(uLightCone[lamp].xyz, -rim) * (ConeHardness / (1.0 - rim));
        vLampColor[lamp] = uLightColor[lamp].rgb * (uLightReach[lamp] * roomForLamps() * 0.8);
    }
}
