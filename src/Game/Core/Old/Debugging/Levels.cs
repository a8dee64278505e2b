namespace Torvanne.Old.Core;

/// <summary>Holds level descriptors in a scene.</summary>
public sealed class Levels : Component
{
    public ScriptableAccident[] Descriptors = [];
}
