layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // emission, gloss, red mask, green mask

out vec3 vPosition;
out vec3 vLocal;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vFinish;

// Scenery rises out of the horizon over this last share of the fog, so that it never pops in before the backdrop.
const float RiseShare = 0.22;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vLocal = aPosition;
    vNormal = mat3(uModel) * aNormal;
    vUv = aUv;
    vColor = aColor;
    vFinish = aFinish;

#ifdef SCENERY
    float left = saturate((1.0 - (abs(vPosition.z) - uFog.x) * uFog.y) / RiseShare);
    vPosition.y = (vPosition.y + uEye.y) * left * (2.0 - left) - uEye.y;
#endif

#if defined(LIT) || defined(SCENERY)
    vec3 normal = normalize(vNormal);
    vec3 light = ambientOn(normal) + sunOn(normal);
#ifdef LIT
    for (int lamp = 0; lamp < 2; lamp++)
    {
        vec3 toLamp;
        vec3 arriving = lampAt(lamp, vPosition, toLamp);
        light += arriving * max(dot(normal, toLamp), 0.0);
    }

    vColor *= uColor;
#endif
    vFinish.x = saturate(aFinish.x + uEmission);
    vColor.rgb *= mix(light, vec3(1.0), vFinish.x) * uBrightness;
#endif

    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
