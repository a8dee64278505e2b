namespace Torvanne.Old.Ui;

/// <summary>An older window: it stands in its scene and reveals its elements over the shared background.</summary>
public abstract class UIWindow : Component
{
    internal UIBackground _background = null!;

    protected abstract WindowType _windowType { get; }

    public IEnumerator<Wait> Show()
    {
        _background.Activate(_windowType, state: true);
        yield return Wait.For(ElementsVisibility(state: true));
    }

    public void FindBackground() => _background = SceneTree.Find<UIBackground>()!;

    protected abstract IEnumerator<Wait> ElementsVisibility(bool state);

    protected override void OnStart() => StartRoutine(ElementsVisibility(state: false));
}
