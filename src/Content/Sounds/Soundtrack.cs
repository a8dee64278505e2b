namespace Torvanne.Content.Sounds;

/// <summary>The music, in the order of the settings' track buttons.</summary>
public static class Soundtrack
{
    public static Sound[] Tracks { get; } = [Record(NeonRun.Song), Record(OpenRoad.Song), Record(SugarRush.Song)];

    private static Sound Record(Song song) =>
        new(song.Name, song.Seconds, samples => new Performance(song, samples).Record(), channels: 2);
}
