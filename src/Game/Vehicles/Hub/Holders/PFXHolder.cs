namespace CarSettingHolders;

/// <summary>The particle effects of a vehicle.</summary>
public sealed class PFXHolder
{
    internal SceneObject _pfxExhaust = null!;
    internal Color[] _pfx_exhaust_stages = [];
    internal Color[] pfx_bonnet_stages = [];
    internal Template _nitroTemplate = null!;
    internal SceneObject _scratch_loop = null!;
    internal SceneObject? _collide_big;
    internal Template[] _pfx_collision = [];
    internal SceneObject[] _nitro_truk_coordinates = [];
    internal bool isTrukForDoubleNitro;

    private readonly List<SceneObject> _nitro = [];

    public SceneObject Exhaust => _pfxExhaust;

    // The two colour lists are crossed over their fields; templates fill them accordingly.
    public Color[] ExhaustStages => pfx_bonnet_stages;
    public Color[] BonnetStages => _pfx_exhaust_stages;

    public SceneObject ScratchLoop => _scratch_loop;
    public SceneObject? CollideBig => _collide_big;
    public Template[] PfxCollision => _pfx_collision;

    /// <summary>One nitro flame for each exhaust, made on the first read.</summary>
    public IReadOnlyList<SceneObject> Nitro
    {
        get
        {
            if (_nitro.Count == 0)
            {
                foreach (var anchor in isTrukForDoubleNitro ? _nitro_truk_coordinates : [_pfxExhaust])
                    _nitro.Add(SetNitro(_nitroTemplate, anchor));
            }

            return _nitro;
        }
    }

    private static SceneObject SetNitro(Template template, SceneObject anchor) =>
        template.Create(anchor.Position, anchor.Rotation, anchor.Parent);
}
