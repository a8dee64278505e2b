/*
 * Reads Analytics.json each time the adapter is built, not when the template is created, and
 * passes the key, debug flag and app id to the service through its Constructor method.
 */
using Torvanne.Content.Data;

namespace Torvanne.Content.Templates;

/// <summary>The install-attribution adapter, set up from the analytics settings.</summary>
public static class AttributionTemplate
{
    public static Template Adapter { get; } = new("Attribution", root =>
    {
        var settings = TableFile.At("Analytics.json").Read<Settings>();
        root.Add(new AppsFlyerAnalyticService()).Constructor(settings.DevKey, settings.IsDebug, settings.AppId);
    });

    internal sealed class Settings
    {
        public string DevKey = "";
        public string AppId = "";
        public bool IsDebug = false;
    }
}
