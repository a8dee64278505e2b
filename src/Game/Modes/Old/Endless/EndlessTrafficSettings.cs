namespace Torvanne.Old.Modes;

/// <summary>The traffic segments of the endless run.</summary>
public interface IReadOnlyEndlessTrafficSettings
{
    IReadOnlyList<TrafficSettings> Collection { get; }
}

/// <summary>The traffic segments of the endless run, by default those of its level descriptor.</summary>
public sealed class EndlessTrafficSettings : JsonFirebaseParameter, IReadOnlyEndlessTrafficSettings
{
    public const string DescriptorPath = "Endless";

    internal List<TrafficSettings> _collection = [.. Assets.Load<ScriptableAccident>(DescriptorPath).TrafficSettings];

    public IReadOnlyList<TrafficSettings> Collection => _collection;
}
