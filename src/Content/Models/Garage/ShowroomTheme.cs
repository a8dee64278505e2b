namespace Torvanne.Content.Models;

/// <summary>What the showroom is made of in one of the worlds.</summary>
public sealed record ShowroomTheme(Coat Floor, Coat Deck, Coat Frame, Coat Light, Coat SecondLight)
{
    public static ShowroomTheme Neon { get; } = new(
        Coat.Matt(0x161A36), Coat.Matt(0x59648F), Coat.Matt(0x232949), Coat.Lamp(0x1FE4FF), Coat.Lamp(0xFF3DC8));

    public static ShowroomTheme Candy { get; } = new(
        Coat.Matt(0xE887B4), Coat.Matt(0xE8D8C4), Coat.Matt(0xF4E6F0), Coat.Lamp(0xFF4F98, 0.5f), Coat.Lamp(0x3FD8C8, 0.5f));
}
