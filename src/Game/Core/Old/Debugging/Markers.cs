namespace Torvanne.Old.Core;

/// <summary>Marks a field as a range with two handles, for an editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float min = 0f, float max = 1f) : Attribute
{
    public float min { get; } = min;

    public float max { get; } = max;
}

/// <summary>Names the build.</summary>
public sealed class VersionContainer
{
    public string BuildCode = "";
}

/// <summary>Holds level descriptors in a scene.</summary>
public sealed class Levels : Component
{
    public ScriptableAccident[] Descriptors = [];
}

/// <summary>Lists sound sources, and leaves them as they are.</summary>
public sealed class AudioSourceMuter : Component
{
    internal List<SoundSource> _sources = [];
}

/// <summary>Marks an object for tests of the application's life cycle.</summary>
public sealed class OnApplicationTest : Component;

/// <summary>Marks the cars that are not the player's.</summary>
public sealed class OtherCars : Component;

/// <summary>Marks an object for tests of adaptive performance.</summary>
public sealed class TestAdaptivePerformance : Component;
