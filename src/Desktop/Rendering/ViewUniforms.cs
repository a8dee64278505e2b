/*
 * Keeps a snapshot of the camera and of the lights near it, and sends it to programs as uniforms.
 * Capture must run before SendTo, ReachOf or any reading of Eye and IsMirrored. The atmosphere is
 * not part of the snapshot: SendTo reads it afresh for each program it serves.
 */
namespace Torvanne.Desktop.Rendering;

/// <summary>The camera, the atmosphere and the lights of one pass, as the shaders read them.</summary>
internal sealed class ViewUniforms
{
    private readonly NearestLights lights = new();
    private Matrix4x4 viewProjection;
    private Vector3 right;
    private Vector3 up;
    private Vector3 forward;
    private Vector2 halfView;
    private Vector2 texel;

    public Vector3 Eye { get; private set; }

    public bool IsMirrored { get; private set; }

    public void Capture(Camera camera, Vector2 texelSize)
    {
        Eye = camera.Position;
        IsMirrored = camera.IsMirrored;
        (right, up, forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        // A negative half width flips the picture left to right, through the projection's M11. It
        // must be set before Projection is called below, which divides by it.
        halfView = camera.HalfViewAtOneMetre * new Vector2(IsMirrored ? -1f : 1f, 1f);
        texel = texelSize;
        // Holds rotation but no translation, because SurfacePainter has already subtracted Eye
        // from each model's position. Depth runs from -1 to 1: with near 1 and far 3, M33 is 2 and
        // M43 is -3, so z = 1 gives (2 - 3) / 1 = -1 and z = 3 gives (6 - 3) / 3 = 1.
        viewProjection = Matrix4x4.CreateFromQuaternion(camera.Rotation.Inverse()) * Projection(camera.NearClip, camera.FarClip);
        lights.Find(Eye);
    }

    public Vector2 ReachOf(int layer) => lights.ReachOf(layer);

    public void SendTo(GpuProgram program)
    {
        program.Set("uViewProjection", viewProjection);
        program.Set("uEye", Eye);
        program.Set("uRight", right);
        program.Set("uUp", up);
        program.Set("uForward", forward);
        program.Set("uHalfView", halfView);
        program.Set("uTexel", texel);
        SendAtmosphere(program);
        lights.SendTo(program);
    }

    private static void SendAtmosphere(GpuProgram program)
    {
        // The ambient colour multiplies the sky, fog and ambient gradient colours alike, so
        // changing it shades them all together.
        var tint = Atmosphere.Ambient;
        program.Set("uTint", tint);
        program.Set("uAmbientSky", Atmosphere.AmbientSky * tint);
        program.Set("uAmbientEquator", Atmosphere.AmbientEquator * tint);
        program.Set("uAmbientGround", Atmosphere.AmbientGround * tint);
        program.Set("uHorizon", Atmosphere.FogColor * tint);
        program.Set("uSkyMiddle", Atmosphere.Sky.Color * tint);
        program.Set("uZenith", Atmosphere.Sky.GetColor(MaterialKeys.Color2) * tint);
        // Sends the start and the inverse of the length: fog from 100 to 300 gives (100, 0.005). A
        // length below 1 counts as 1, which avoids dividing by zero when both ends meet.
        program.Set("uFog", new Vector2(Atmosphere.FogStart, 1f / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 1f)));

        var sun = Atmosphere.Sun;
        // With no sun the direction is straight up, the colour black and the shadow strength 0, so
        // the shaders still get defined values.
        program.Set("uToSun", -sun?.Owner.Forward ?? Vector3.UnitY);
        program.Set("uSun", sun?.Color.Scaled(sun.Intensity) ?? Color.Black);
        program.Set("uShadowStrength", sun?.Shadows == LightShadows.Soft ? sun.ShadowStrength : 0f);
    }

    /// <summary>Takes our left-handed view space, +z into the screen, straight to OpenGL's clip space.</summary>
    private Matrix4x4 Projection(float near, float far) => new()
    {
        M11 = 1f / halfView.X,
        M22 = 1f / halfView.Y,
        M33 = (far + near) / (far - near),
        M34 = 1f,
        M43 = -2f * far * near / (far - near),
    };
}
