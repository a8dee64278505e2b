namespace Torvanne.Engine.Ui;

/// <summary>Fades its object with everything under it, and can let the pointer pass through all of it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool ReceivesPointer { get; set; } = true;
}
