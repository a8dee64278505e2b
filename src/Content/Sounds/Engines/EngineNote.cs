namespace Torvanne.Content.Sounds;

/// <summary>What gives an engine its voice.</summary>
public sealed record EngineNote
{
    /// <summary>A screaming four-cylinder.</summary>
    public static EngineNote Sport { get; } = new()
    {
        Name = "Sport",
        RedlineRpm = 12500f,
        FiringDegrees = [0f, 184f, 360f, 536f],
        ResonanceHertz = [210f, 620f, 1450f, 2900f],
    };

    /// <summary>A rasping two-stroke single.</summary>
    public static EngineNote Cross { get; } = Sport with
    {
        Name = "Cross",
        RedlineRpm = 11500f,
        FiringDegrees = [0f, 360f],
        ResonanceHertz = [300f, 950f, 2100f, 3700f],
        PulseSeconds = 0.0005f,
        Rasp = 0.4f,
    };

    /// <summary>A loping big V-twin.</summary>
    public static EngineNote Chopper { get; } = Sport with
    {
        Name = "Chopper",
        RedlineRpm = 6800f,
        FiringDegrees = [0f, 315f],
        ResonanceHertz = [95f, 240f, 560f, 1300f],
        PulseSeconds = 0.0016f,
        PipeSeconds = 0.0052f,
        Rasp = 0.35f,
    };

    /// <summary>A smooth drive under a turbine's whine.</summary>
    public static EngineNote Turbine { get; } = Sport with
    {
        Name = "Turbine",
        RedlineRpm = 9500f,
        FiringDegrees = [0f, 120f, 240f, 360f, 480f, 600f],
        ResonanceHertz = [130f, 480f, 1100f, 2400f],
        Rasp = 0.1f,
        Whine = 0.3f,
    };

    public static IReadOnlyList<EngineNote> All { get; } = [Sport, Cross, Chopper, Turbine];

    public required string Name { get; init; }

    public required float RedlineRpm { get; init; }

    /// <summary>Crank angles of the firings in a cycle of two turns.</summary>
    public required float[] FiringDegrees { get; init; }

    /// <summary>Where the exhaust and the airbox ring, lowest first.</summary>
    public required float[] ResonanceHertz { get; init; }

    /// <summary>Time that a firing takes to peak: shorter is brighter.</summary>
    public float PulseSeconds { get; init; } = 0.0006f;

    /// <summary>Time that a pulse takes down the pipe and back.</summary>
    public float PipeSeconds { get; init; } = 0.0023f;

    /// <summary>Share of noise in each firing.</summary>
    public float Rasp { get; init; } = 0.16f;

    /// <summary>Level of the gears' pure tones.</summary>
    public float Whine { get; init; } = 0.025f;
}
