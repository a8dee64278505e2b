namespace Torvanne.Scripts.Core;

/// <summary>The template of one window; its root carries a <see cref="WindowBase"/>.</summary>
public sealed class WindowConfig
{
    public WindowTypeId WindowTypeId;
    public Template Template = null!;
}

/// <summary>The table of windows.</summary>
public sealed class WindowStaticData
{
    public List<WindowConfig> Configs = [];
}
