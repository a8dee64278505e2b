namespace Torvanne.Scripts.Core;

/// <summary>Points in the three characteristics of a bike.</summary>
public sealed class Upgrades
{
    public int Speed;
    public int Handle;
    public int Nitro;
}
