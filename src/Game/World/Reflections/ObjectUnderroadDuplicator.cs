namespace Torvanne.Scripts.World;

/// <summary>Hangs a stretched, upside-down copy of its object below the road, as its reflection.</summary>
public sealed class ObjectUnderroadDuplicator : Component
{
    private const float UpsideDownDegrees = 180f;

    // The parts of the clone being dressed; kept, so that the road built in a race builds no list for it.
    private static readonly List<Component> Found = [];

    internal float _verticalScale = 2.5f;

    private SceneObject? _clone;
    private IShaderSwitchService _shaderSwitch = null!;

    [Inject]
    public void Constructor(IShaderSwitchService shaderSwitch) => _shaderSwitch = shaderSwitch;

    public void Duplicate() => MakeClone(null);

    /// <summary>Makes a clone that is drawn with the given material throughout.</summary>
    public void Duplicate(Material material) => MakeClone(material);

    public ObjectUnderroadDuplicator MakeUpdatable()
    {
        Enabled = true;
        return this;
    }

    public ObjectUnderroadDuplicator MakeStatic()
    {
        Enabled = false;
        return this;
    }

    public ObjectUnderroadDuplicator WithVerticalScale(float scale)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        _verticalScale = scale;
        return this;
    }

    protected override void OnFrame()
    {
        if (_clone.Exists())
            RefreshClonePosition(_clone);
    }

    /// <param name="material">Null to draw each part with its own material in the reflection's shader.</param>
    private void MakeClone(Material? material)
    {
        _clone = Owner.Copy(Owner);
        Found.Clear();
        _clone.GetAllInChildren(Found, includeInactive: true);
        try
        {
            foreach (var component in Found)
            {
                if (component is not Visual visual)
                    component.Destroy();
                else if (material is null)
                    visual.OwnMaterial.Shader = _shaderSwitch.Switch(visual.OwnMaterial.Shader);
                else
                    visual.Material = material;
            }
        }
        finally
        {
            // An unknown shader throws; the next clone must not find these parts.
            Found.Clear();
        }

        _clone.LocalRotation = Quaternion.Identity;
        _clone.LocalScale = new Vector3(1f, _verticalScale, 1f);
        _clone.Euler += Vector3.UnitZ * UpsideDownDegrees;
        _clone.Active = true;
        RefreshClonePosition(_clone);
        _clone.Add(new DuplicateMirror());
    }

    /// <summary>Puts the clone's centre at the reflection of the object's centre in the plane y = 0.</summary>
    private void RefreshClonePosition(SceneObject clone)
    {
        var centre = Require<Visual>().Bounds.Centre;
        clone.Position += centre with { Y = -centre.Y } - clone.Require<Visual>().Bounds.Centre;
    }
}
