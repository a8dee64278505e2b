// Put in front of every shader. Positions are measured from the camera, along the world's axes.

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec3 uRight;
uniform vec3 uUp;
uniform vec3 uForward;
uniform vec2 uHalfView;
uniform vec2 uTexel;

uniform vec4 uTint;
uniform vec4 uAmbientSky;
uniform vec4 uAmbientEquator;
uniform vec4 uAmbientGround;
uniform vec4 uHorizon;
uniform vec4 uSkyMiddle;
uniform vec4 uZenith;
uniform vec2 uFog; // its start, and one over its depth
uniform vec3 uToSun;
uniform vec4 uSun;

uniform vec4 uLightPlace[2];
uniform vec4 uLightCone[2];
uniform vec4 uLightColor[2];
uniform vec2 uLightReach;

uniform mat4 uModel;
uniform vec4 uColor;
uniform vec4 uColor2;
uniform float uBrightness;
uniform float uEmission;
uniform float uGloss;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

float hash(vec2 cell)
{
    vec2 mixed = fract(cell * vec2(0.3719, 0.5813) + vec2(0.13, 0.71));
    return fract((mixed.x + 3.1) * (mixed.y + 1.7) * (mixed.x - mixed.y + 5.3) * 61.7);
}

// The sky at the sine of an elevation.
vec3 skyAt(float height)
{
    float low = 1.0 - saturate(height / 0.2);
    return mix(mix(uSkyMiddle.rgb, uHorizon.rgb, low * low), uZenith.rgb, saturate((height - 0.1) / 0.4));
}

float fogAt(float distance)
{
    float depth = saturate((distance - uFog.x) * uFog.y);
    return depth * (1.6 - 0.6 * depth);
}

// The finished pixel of a solid surface; its alpha is how much it blooms. Lamps carry further through fog than walls do.
vec4 fadedInto(vec3 sky, vec3 color, float glow, float distance)
{
    float fog = fogAt(distance);
    fog *= mix(1.0, fog, glow);
    return vec4(mix(color, sky, fog), glow * (1.0 - fog));
}

vec4 fogged(vec3 color, float glow, vec3 position)
{
    float distance = length(position);
    return fadedInto(skyAt(position.y / distance), color, glow, distance);
}

vec3 ambientOn(vec3 normal)
{
    return mix(uAmbientEquator.rgb, normal.y > 0.0 ? uAmbientSky.rgb : uAmbientGround.rgb, abs(normal.y));
}

// The sun's intensity is about 1; this share of it on top of the ambient light comes to white.
const float SunShare = 0.5;

vec3 sunOn(vec3 normal) { return uSun.rgb * (SunShare * max(dot(normal, uToSun), 0.0)); }

// Lamps matter only as far as the daylight leaves room for them.
float roomForLamps() { return saturate(1.42 - luma(uAmbientSky.rgb + uSun.rgb * SunShare * 0.7)); }

// A beam is at its brightest over the inner third of its cone.
const float ConeHardness = 1.5;

// The light that one of the two near lights brings to a point, and the direction to it.
vec3 lampAt(int lamp, vec3 position, out vec3 toLamp)
{
    vec3 offset = uLightPlace[lamp].xyz - position;
    float distance = length(offset);
    toLamp = offset / distance;
    float reach = saturate(distance * uLightPlace[lamp].w);
    float rim = uLightCone[lamp].w;
    float cone = saturate((dot(-toLamp, uLightCone[lamp].xyz) - rim) / (1.0 - rim) * ConeHardness);
    return uLightColor[lamp].rgb * ((1.0 - reach * reach) * cone * cone * uLightReach[lamp] * roomForLamps());
}
