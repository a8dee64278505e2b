namespace Torvanne.Old.Core;

/// <summary>Buttons for trying out how the world looks when it is drawn at another size than the screen's.</summary>
public sealed class TestRenderTexture : Component
{
    private const float DownFactor = 0.8f;
    private const float UpFactor = 1.2f;

    /// <summary>Shown while the test decides the size; the renderer itself stretches the picture over the screen.</summary>
    internal UiImage _rawImage = null!;

    internal UiText _currentRes = null!;

    private float resFactor = 1f;

    /// <summary>The size that the world is drawn at, in pixels.</summary>
    public Resolution Target { get; private set; }

    public void SetScreenRes()
    {
        resFactor = 1f;
        SetNewRenderTexture(Device.Screen.Width, Device.Screen.Height);
    }

    public void Divide() => Resize(DownFactor);

    public void Multiply() => Resize(UpFactor);

    public void Enable()
    {
        StopAdaptiveQuality();
        SetNewRenderTexture(Device.Screen.Width * resFactor, Device.Screen.Height * resFactor);
        _rawImage.Owner.Active = true;
    }

    public void Disable()
    {
        StopAdaptiveQuality();
        Camera.Main?.RenderScale = 1f;
        _rawImage.Owner.Active = false;
    }

    protected override void OnStart() => SetScreenRes();

    private static void StopAdaptiveQuality() => SceneTree.Find<QualityController>()?.StopAllRoutines();

    private void Resize(float factor)
    {
        resFactor *= factor;
        SetNewRenderTexture(Target.Width * factor, Target.Height * factor);
    }

    private void SetNewRenderTexture(float width, float height)
    {
        Target = new Resolution((int)width, (int)height);
        Camera.Main?.RenderScale = (float)Target.Width / Device.Screen.Width;
        _currentRes.Text = resFactor.ToString();
    }
}
