namespace Torvanne.Scripts.World;

/// <summary>Marks an under-road clone.</summary>
public sealed class DuplicateMirror : Component;
