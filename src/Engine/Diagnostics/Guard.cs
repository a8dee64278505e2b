namespace Torvanne.Engine.Diagnostics;

/// <summary>Calls the game's listeners so that an exception in one is logged, and the others and the frame go on.</summary>
internal static class Guard
{
    /// <param name="tell">Static, so that telling allocates nothing.</param>
    /// <param name="source">The object whose path the log names.</param>
    public static void Tell<TListener, TNews>(TListener listener, TNews news, Action<TListener, TNews> tell, SceneObject? source)
    {
        try
        {
            tell(listener, news);
        }
        catch (Exception exception)
        {
            Log.Error(exception, source);
        }
    }

    public static void Call<TNews>(Action<TNews> listener, TNews news) =>
        Tell(listener, news, static (action, value) => action(value), source: null);
}
