namespace Torvanne.Engine.Scenes;

/// <summary>Marks a field of run-time state that a copy of the component must not take over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
