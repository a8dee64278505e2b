using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.Ui;

/// <summary>Builds views on a canvas, and watches what they show.</summary>
public abstract class OlderViewTest : Core.SavedDataTest
{
    protected static T Build<T>(Func<UiRect, T> build)
    {
        T view = default!;
        new Template("Screen", root => view = build(root.AsCanvas())).Create();
        RunFrames();
        return view;
    }

    /// <summary>Each value that the reading changes to in the coming seconds.</summary>
    protected static List<T> Changes<T>(Func<T> read, float seconds)
    {
        List<T> seen = [read()];
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            if (!Equals(read(), seen[^1]))
                seen.Add(read());
        }

        return seen[1..];
    }
}
