namespace Torvanne.Scripts.World;

/// <summary>A level as the older code plays it, and as <see cref="LevelManager.CurrentJob"/> holds it.</summary>
public sealed class Accident : LevelOutline
{
    internal LevelType _type;
    internal int _policeCarCount;
    internal float _leftLineSpeedCoefficient = 25f;
    internal float _rightLineSpeedCoefficient = 25f;
    internal int _safeFilling;

    public Accident()
    {
    }

    /// <summary>The run-time copy of a descriptor, with more time on the clock where the traffic has grown denser.</summary>
    public Accident(ScriptableAccident descriptor)
    {
        CopyOutline(descriptor);
        _type = descriptor.Type;
        _policeCarCount = descriptor.PoliceCount;
        _leftLineSpeedCoefficient = descriptor.LeftLineSpeed;
        _rightLineSpeedCoefficient = descriptor.RightLineSpeed;
        SetTime(descriptor.TimeOnStart * new LevelProgression(this).TimerCoefficient);
    }

    public LevelType LevelType => _type;
    public int PoliceCount => _policeCarCount;
    public bool HasPolice => _policeCarCount > 0;
    public float LeftLineSpeedCoefficient => _leftLineSpeedCoefficient;
    public float RightLineSpeedCoefficient => _rightLineSpeedCoefficient;

    /// <summary>For authoring: the oldest lists marked a bonus level by a negative id.</summary>
    public void Convert()
    {
        if (_id >= 0)
            return;

        _id = -_id;
        _type = LevelType.Bonus;
    }

    /// <summary>For authoring: segments apply in the order in which they are listed, so none is moved.</summary>
    public void Sort()
    {
    }

    /// <summary>A copy whose segments can be changed without touching this level's.</summary>
    internal Accident Copy()
    {
        var copy = (Accident)MemberwiseClone();
        copy._defaultTrafficSettings = _defaultTrafficSettings.Copy();
        copy._trafficSettings = [.. _trafficSettings.Select(segment => segment.Copy())];
        return copy;
    }
}
