namespace Torvanne.Old.Core;

/// <summary>Works out a reduced render resolution with the screen's proportions.</summary>
public sealed class ResolutionResolver(int maxWidth, int minWidth)
{
    private readonly Resolution _realScreenResolutoin = Device.Screen;

    public int MaxWidth => maxWidth;

    public int MinWidth => minWidth;

    public Resolution GetDefaultResolution() =>
        _realScreenResolutoin.Width > MaxWidth ? WithWidth(_realScreenResolutoin, MaxWidth) : _realScreenResolutoin;

    public Resolution GetResotution(float coefficient)
    {
        var full = GetDefaultResolution();
        var scaled = full with { Width = (int)(full.Width * coefficient), Height = (int)(full.Height * coefficient) };
        return scaled.Width >= MinWidth ? scaled : WithWidth(scaled.Width > 0 ? scaled : full, MinWidth);
    }

    private static Resolution WithWidth(Resolution resolution, int width) =>
        resolution with { Width = width, Height = resolution.Height * width / resolution.Width };
}
