namespace Torvanne.Content.Worlds;

/// <summary>Draws for laying out scenery, which has seeded sources of its own so that it is the same in every game.</summary>
internal static class Dice
{
    public static float Between(this Random dice, float min, float max) => Maths.Lerp(min, max, dice.NextSingle());

    public static bool Chance(this Random dice, float share) => dice.NextSingle() < share;

    public static T Pick<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
