namespace Torvanne.Engine.Platform;

/// <summary>What the player has offered to share; the path is null when no picture was stored.</summary>
public sealed record SharedPost(string Subject, string Text, string? PicturePath);

/// <summary>Stands in for a phone's share sheet: it leaves the picture in the cache folder and sends nothing.</summary>
public static class ShareSheet
{
    public static SharedPost? Last { get; private set; }

    public static void Share(string subject, string text, string pictureName, byte[]? png)
    {
        var path = png is null ? null : DataFolder.WriteCache(pictureName, png);
        Last = new SharedPost(subject, text, path);
        Log.Info($"Share: {subject}: {text} ({path ?? "no picture"})");
    }

    internal static void Reset() => Last = null;
}
