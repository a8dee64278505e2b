namespace Torvanne.Content.Sounds;

/// <summary>Every short sound of the game.</summary>
public static class SoundCatalogue
{
    /// <summary>The engines come first, since a first launch goes straight into a race.</summary>
    public static IEnumerable<Sound> All =>
        EngineNote.All.SelectMany(note => EngineLoops.Of(note).All).Concat(Sfx.All);

    /// <summary>Synthesises them one by one on a single worker, so that none starts late and the launch is not slowed.</summary>
    public static void PrepareInBackground() => Task.Run(static () =>
    {
        foreach (var sound in All)
            _ = sound.Samples;
    });
}
