namespace Torvanne.Scripts.World;

/// <summary>A level descriptor: the road, its traffic and the rival. It is shared, and never changed in play.</summary>
public sealed class ScriptableAccident : LevelOutline
{
    internal LevelType _levelType;
    internal int _policeCount = 3;
    internal bool _isCustomizedOpponent;
    internal MotoTypeId _rivalMotoTypeId;
    internal Color _rivalColorRed = Color.Blue;
    internal Color _rivalColorBlue = Color.Blue;
    internal Color _rivalColorGreen = Color.Blue;
    internal int _rivalSpeed;
    internal int _rivalHandling;
    internal int _rivalNitro;
    internal float _leftLineSpeed = 25f;
    internal float _rightLineSpeed = 25f;

    public LevelType Type => _levelType;
    public int PoliceCount => _policeCount;

    /// <summary>Whether the rival's bike and colours are the ones given here, rather than random.</summary>
    public bool IsCustomizedOpponent => _isCustomizedOpponent;
    public MotoTypeId RivalMotoTypeId => _rivalMotoTypeId;
    public Color RivalColorRed => _rivalColorRed;
    public Color RivalColorBlue => _rivalColorBlue;
    public Color RivalColorGreen => _rivalColorGreen;

    /// <summary>Points, before the offset for the player's skill; so are the next two.</summary>
    public int RivalSpeed => _rivalSpeed;
    public int RivalHandling => _rivalHandling;
    public int RivalNitro => _rivalNitro;

    /// <summary>Metres per second of the oncoming traffic.</summary>
    public float LeftLineSpeed => _leftLineSpeed;

    /// <summary>Metres per second of the traffic in the player's direction.</summary>
    public float RightLineSpeed => _rightLineSpeed;

    // Authoring steps for the older lists; a descriptor already states its type and its police.
    public void Convert()
    {
    }

    public void ConvertToNewPolice()
    {
    }

    /// <summary>For authoring: takes over a level of the older lists.</summary>
    public void Fill(Accident level)
    {
        CopyOutline(level);
        _levelType = level.LevelType;
        _policeCount = level.PoliceCount;
        _leftLineSpeed = level.LeftLineSpeedCoefficient;
        _rightLineSpeed = level.RightLineSpeedCoefficient;
    }
}
