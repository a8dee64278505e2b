namespace Torvanne.Engine.Timing;

/// <summary>The game's clock, in seconds. It counts frames and never looks at a wall clock.</summary>
public static class Time
{
    /// <summary>A physics step in game time; slow motion makes steps rarer, not shorter.</summary>
    public const float Step = 0.02f;

    /// <summary>A frame in real time, whatever the display does.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    public const int FramesPerSecond = 60;

    private const double ExactStep = 0.02;
    private const double Slack = 1e-9;

    private static double frameTime;
    private static float frameDelta;
    private static long stepCount;

    /// <summary>Game time: that of the step while inside one.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Game time since the last frame, or the step while inside one; 0 in a pause.</summary>
    public static float Delta => IsInStep ? Step : frameDelta;

    public static float RealNow => (float)ExactRealNow;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    public static int FrameCount { get; private set; }

    public static bool IsInStep { get; private set; }

    /// <summary>How far this frame lies between the last step and the next, 0..1.</summary>
    public static float StepShare => Maths.Clamp01((float)(frameTime / ExactStep - stepCount));

    internal static double ExactNow => IsInStep ? stepCount * ExactStep : frameTime;

    internal static double ExactRealNow => (double)FrameCount / FramesPerSecond;

    internal static void BeginFrame()
    {
        FrameCount++;
        frameDelta = RealDelta * Scale;
        frameTime += (double)Scale / FramesPerSecond;
    }

    /// <summary>Enters the next step if it is due; otherwise returns to the frame.</summary>
    internal static bool TryBeginStep()
    {
        IsInStep = (stepCount + 1) * ExactStep <= frameTime + Slack;
        if (IsInStep)
            stepCount++;
        return IsInStep;
    }

    internal static void Reset()
    {
        frameTime = 0;
        frameDelta = 0f;
        stepCount = 0;
        FrameCount = 0;
        IsInStep = false;
        Scale = 1f;
    }
}
