namespace Torvanne.Content.Models;

/// <summary>What the showroom is made of, and how it is lit, in one of the worlds.</summary>
public sealed record ShowroomTheme
{
    public static ShowroomTheme Neon { get; } = new()
    {
        Floor = Coat.Matt(0x1A1F42),
        Deck = Coat.Matt(0x6672A4),
        Frame = Coat.Matt(0x283058),
        Light = Coat.Lamp(0x1FE4FF),
        SecondLight = Coat.Lamp(0xFF3DC8),
        Glass = Color.Hex(0x141A4A, 0.6f),
        Haze = 1f,
        FillLight = 0.95f,
    };

    public static ShowroomTheme Daylight { get; } = new()
    {
        Floor = Coat.Matt(0x566278),
        Deck = Coat.Matt(0xB4BECE),
        Frame = Coat.Matt(0x39445C),
        Light = Coat.Lamp(0xFFFFFF),
        SecondLight = Coat.Lamp(0xFF9A2E),
        Glass = Color.Hex(0xCFE6FF, 0.3f),
        Haze = 0.4f,
        FillLight = 0.45f,
    };

    public static ShowroomTheme Candy { get; } = new()
    {
        Floor = Coat.Matt(0xD9709F),
        Deck = Coat.Matt(0xD8C0A4),
        Frame = Coat.Matt(0x7A4630),
        Light = Coat.Lamp(0xFFF2E0, 0.3f),
        SecondLight = Coat.Lamp(0x5FE8D0, 0.3f),
        Glass = Color.Hex(0xFFD6EC, 0.3f),
        Haze = 0f,
        FillLight = 0.15f,
    };

    public required Coat Floor { get; init; }

    public required Coat Deck { get; init; }

    public required Coat Frame { get; init; }

    public required Coat Light { get; init; }

    public required Coat SecondLight { get; init; }

    /// <summary>Quietens the world behind the bike.</summary>
    public required Color Glass { get; init; }

    /// <summary>How strongly the lights glow into their surroundings, 0..1.</summary>
    public required float Haze { get; init; }

    /// <summary>The intensity of the light beside the camera.</summary>
    public required float FillLight { get; init; }
}
