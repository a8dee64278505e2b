namespace Torvanne.Scripts.Core;

/// <summary>One bought bike with its upgrade points and its paint.</summary>
public sealed class CarData(MotoTypeId typeId)
{
    public MotoTypeId TypeId = typeId;
    public Upgrades Upgrades = new();
    public List<SkinData> CustomizedStyles = [];
    public SkinStyleId SelectedStyle = SkinStyleId.Default;

    // Reading starts from here.
    private CarData() : this(default)
    {
    }
}
