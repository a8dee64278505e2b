namespace Torvanne.Scripts.Ui;

/// <summary>The hints of the first race.</summary>
public enum TutorName
{
    Nothing = 0,
    Tap = 1,
    Release = 2,
}
