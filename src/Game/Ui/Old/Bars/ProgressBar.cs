namespace Torvanne.Old.Ui.Bars;

/// <summary>The bar of the older start-up loader, which shows the share as the width of a fill.</summary>
public sealed class ProgressBar : Bar
{
    internal UiRect _fill = null!;

    public override void Display(float value)
    {
        var width = Require<UiRect>().Width;
        Log.Info($"Loading: Displaying in progress bar {value}");
        _fill.Width = width * value;
        Log.Info($"Loading: mySize {width}");
        Log.Info($"Loading: value {value}");
        Log.Info($"Loading: _fill.sizeDelta {_fill.SizeOffset}");
        Log.Info($"Loading: _fill.rect.height {_fill.Height}");
    }
}
