namespace Torvanne.Old.Ui;

/// <summary>Keeps the text on its object the same as another.</summary>
public sealed class TextClone : Component
{
    /// <summary>By default the parent's text.</summary>
    internal UiText? textObject;

    private UiText _ownText = null!;

    protected override void OnWake()
    {
        textObject ??= Owner.Parent!.Require<UiText>();
        _ownText = Require<UiText>();
    }

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => _ownText.Text = textObject!.Text;
}
