namespace Torvanne.Scripts.Modes;

/// <summary>The flags of the rivals' countries; the first is the player's and stands in for a missing one.</summary>
public sealed class FlagsCollection
{
    public const string Path = "Flags Collection";

    internal FlagsProp[] flags = [];

    private static FlagsProp[] Flags => Assets.Load<FlagsCollection>(Path).flags;

    public static Sprite GetFlagImage(Country country) =>
        Array.Find(Flags, flag => flag.country == country)?.FlagImage ?? GetFlagImageToPlayer();

    public static Sprite GetFlagImageToPlayer() => Flags[0].FlagImage;
}
