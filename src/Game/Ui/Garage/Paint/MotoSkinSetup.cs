namespace Torvanne.Scripts.Ui;

/// <summary>The paint panel: a list of styles and the colours of the chosen one.</summary>
public sealed class MotoSkinSetup : SlidingElement
{
    internal StyleColorChanger _colorChanger = null!;
    internal StyleSelector _styleSelector = null!;

    public event Action? Opened;

    /// <summary>Raised by every <see cref="Close"/>, even of a closed panel.</summary>
    public event Action? Closed;

    public event Action<StyleColorChanger.ColorId>? ColorSetupChanged;

    public bool IsOpen => IsShown;

    /// <summary>Opens the panel, or refills it for the bike on show, which must be owned.</summary>
    public void Open()
    {
        SlideIn("MotoSkinSetup_Open");
        _styleSelector.ShowStylesForSelectedCar();
        _colorChanger.Setup();
        Opened?.Invoke();
    }

    public void Close()
    {
        SlideOut("MotoSkinSetup_Close");
        Closed?.Invoke();
    }

    public void ChoseColorSetup(StyleColorChanger.ColorId colorId) => ColorSetupChanged?.Invoke(colorId);
}
