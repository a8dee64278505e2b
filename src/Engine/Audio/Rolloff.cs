namespace Torvanne.Engine.Audio;

/// <summary>How a positioned sound fades between its source's minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance, and gets no quieter past the maximum.</summary>
    Inverse,

    /// <summary>A straight line down to silence.</summary>
    Linear,

    /// <summary>Falls quickly at first and eases into silence.</summary>
    Curved,
}
