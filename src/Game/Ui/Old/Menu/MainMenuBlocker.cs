namespace Torvanne.Old.Ui;

/// <summary>The menu's input lock, which blocks nothing and is over after one frame.</summary>
public sealed class MainMenuBlocker : Component
{
    public void Lock(float duration) => StartRoutine(Locking());

    public void Unlock()
    {
    }

    private static IEnumerator<Wait> Locking()
    {
        yield return Wait.Frame;
    }
}
