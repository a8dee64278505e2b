namespace Torvanne.Scripts.Core;

/// <summary>The three switches of the settings window.</summary>
public sealed class PlayerSettings
{
    public bool IsVolume = true;
    public bool IsMusic = true;
    public bool IsVibration = true;
}
