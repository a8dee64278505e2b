namespace Torvanne.Old.Core;

/// <summary>The class of a device, which bounds the presets it may use. The numbers are stored.</summary>
public enum Quality
{
    SD = 0,
    Auto = 1,
    HD = 2,
}
