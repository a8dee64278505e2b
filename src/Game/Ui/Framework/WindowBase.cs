namespace Torvanne.Scripts.Ui;

/// <summary>The life cycle that all modal screens share.</summary>
public abstract class WindowBase : Component
{
    internal UiButton? _closeButton;

    protected virtual IEnumerator<Wait> Close()
    {
        yield return Wait.For(PlayCloseAnimation());
        Owner.Destroy();
    }

    protected virtual IEnumerator<Wait> PlayCloseAnimation()
    {
        yield return Wait.Frame;
    }

    /// <summary>Right after creation; the base wires the close button.</summary>
    protected virtual void OnAwake() => _closeButton?.Clicked += StartClosing;

    /// <summary>On the first frame.</summary>
    protected virtual void Initialize()
    {
    }

    /// <summary>Right after <see cref="Initialize"/>.</summary>
    protected virtual void SubscribeUpdates()
    {
    }

    /// <summary>When the window is destroyed.</summary>
    protected virtual void CleanUp()
    {
    }

    protected void StartClosing() => StartRoutine(Close());

    protected sealed override void OnWake() => OnAwake();

    protected sealed override void OnStart()
    {
        Initialize();
        SubscribeUpdates();
    }

    protected sealed override void OnDestroyed() => CleanUp();
}
