namespace Torvanne.Old.Core;

/// <summary>Names the build.</summary>
public sealed class VersionContainer
{
    public string BuildCode = "";
}
