namespace Torvanne.Scripts.Core;

/// <summary>The rating that sets the rival's strength, with the results counted since it last moved.</summary>
public sealed class Skill
{
    public float Value = 1f;
    public int Win;
    public int Lose;

    public void ResetRaceCount()
    {
        Win = 0;
        Lose = 0;
    }
}
