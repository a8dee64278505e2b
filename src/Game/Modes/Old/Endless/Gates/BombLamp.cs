namespace Torvanne.Old.Modes;

/// <summary>The lamp of the level timer, which swells as the timer's display fades.</summary>
public sealed class BombLamp : Component
{
    internal float MaxSize = 0.1f;
    internal TransparencyProvider _provider = null!;

    public void Construct(TransparencyProvider provider) => _provider = provider;

    protected override void OnFrame() => Owner.LocalScale = new Vector3(MaxSize * (1f - _provider.Alpha));
}
