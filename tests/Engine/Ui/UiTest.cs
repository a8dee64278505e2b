/*
 * Gives each test a Screen canvas to fill, and turns pointer and key actions into queued input
 * followed by the frames that process it.
 */
namespace Torvanne.Tests.Engine.Ui;

/// <summary>A test with an empty canvas and a hand on the mouse.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = Canvas.AddTo(SceneObject.Create("Screen")).Owner;

    /// <summary>
    /// Canvas coordinates, as pointer events take them, whereas Element places things from their
    /// parent's middle.
    /// </summary>
    protected static Vector2 Middle => Canvas.ScreenSize / 2f;

    protected SceneObject Screen { get; }

    protected static SceneObject Element(SceneObject parent, string name, float width, float height, Vector2 position = default)
    {
        var element = parent.AddChild(name);
        element.Add(new UiRect { Size = new Vector2(width, height), AnchoredPosition = position });
        return element;
    }

    protected static void MoveTo(Vector2 point)
    {
        InputQueue.MovePointer(point);
        RunFrames();
    }

    protected static void Press(Vector2 point)
    {
        // Moved before it goes down, so the press begins at this point and not where the pointer
        // was last.
        InputQueue.MovePointer(point);
        InputQueue.SetPointer(true);
        RunFrames();
    }

    protected static void Release()
    {
        InputQueue.SetPointer(false);
        RunFrames();
    }

    protected static void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    protected static void Strike(string key)
    {
        // Down and up are queued before any frame runs, so a strike must register although the key
        // is already up again.
        InputQueue.SetButton(key, true);
        InputQueue.SetButton(key, false);
        RunFrames(2);
    }
}
