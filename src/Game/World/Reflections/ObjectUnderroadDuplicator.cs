namespace Torvanne.Scripts.World;

/// <summary>Hangs a stretched, upside-down copy of its object below the road, as its reflection.</summary>
public sealed class ObjectUnderroadDuplicator : Component
{
    private const float UpsideDownDegrees = 180f;

    // The parts of the clone being dressed; kept, so that the road built in a race builds no list for it.
    private static readonly List<Component> Found = [];

    internal float _verticalScale = 2.5f;

    private SceneObject? _clone;

    // Made ahead by PrepareClone, dormant, for Duplicate to bring to life.
    [NotCopied] private SceneObject? _prepared;
    private IShaderSwitchService _shaderSwitch = null!;

    [Inject]
    public void Constructor(IShaderSwitchService shaderSwitch) => _shaderSwitch = shaderSwitch;

    /// <summary>Makes the clone, drawn with the reflection's shaders, or brings to life the one made ahead.</summary>
    public void Duplicate()
    {
        var clone = _prepared ?? Dress(Owner.CopyDormant(Owner), null);
        _prepared = null;
        Launch(clone);
    }

    /// <summary>Makes a clone that is drawn with the given material throughout.</summary>
    public void Duplicate(Material material) => Launch(Dress(Owner.CopyDormant(Owner), material));

    /// <summary>
    /// Makes the clone of <see cref="Duplicate()"/> ahead, dormant, while its object is dormant too. One that cannot be
    /// made, for want of a shader, is left to <see cref="Duplicate()"/>, which reports it.
    /// </summary>
    public void PrepareClone()
    {
        try
        {
            _prepared = Dress(Owner.CopyDormant(Owner), null);
        }
        catch (ArgumentOutOfRangeException)
        {
            _prepared = null;
        }
    }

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

    /// <summary>Leaves the clone nothing but its looks, in the reflection's shaders or in the given material.</summary>
    /// <param name="material">Null to draw each part with its own material in the reflection's shader.</param>
    private SceneObject Dress(SceneObject clone, Material? material)
    {
        Found.Clear();
        clone.GetAllInChildren(Found, includeInactive: true);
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

        clone.Add(new DuplicateMirror());
        return clone;
    }

    /// <summary>Brings the clone to life below the object and hangs it upside down at its reflection.</summary>
    private void Launch(SceneObject clone)
    {
        _clone = clone;
        clone.LaunchDormant(Owner);
        clone.LocalRotation = Quaternion.Identity;
        clone.LocalScale = new Vector3(1f, _verticalScale, 1f);
        clone.Euler += Vector3.UnitZ * UpsideDownDegrees;
        clone.Active = true;
        RefreshClonePosition(clone);
    }

    /// <summary>Puts the clone's centre at the reflection of the object's centre in the plane y = 0.</summary>
    private void RefreshClonePosition(SceneObject clone)
    {
        var centre = Require<Visual>().Bounds.Centre;
        clone.Position += centre with { Y = -centre.Y } - clone.Require<Visual>().Bounds.Centre;
    }
}
