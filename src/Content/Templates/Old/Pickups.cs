/*
 * Builds the two things a bike can collect on the road, each a hovering, moving mesh with a pickup
 * component on its root. Gem and Booster make their own visuals and component, then pass the
 * component to Complete, which adds what they share: the trigger, the sight box and the sparkle.
 */
using Torvanne.Content.Data;
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>The gem and the booster that lie on the road.</summary>
public static class Pickups
{
    private const float HoverMetres = 0.9f;

    /// <summary>The pickup scales its icon to a third or less.</summary>
    private const float IconMetres = 3f;

    /// <summary>As wide as a lane, and deep enough for the fastest bike.</summary>
    private static readonly Vector3 Reach = new(2.6f, 3f, 3f);

    /// <summary>
    /// Built on first use and then kept, so the boosters share one mesh.
    /// </summary>
    private static Mesh IconMesh => field ??= Shapes.Panel(IconMetres, IconMetres).ToMesh("Booster icon");

    public static Template Gem { get; } = new("Gem", root =>
    {
        var gem = root.AddMesh("GemSprire[Don't Edit]", PickupModels.Gem, SharedMaterials.Paint, Vector3.UnitY * HoverMetres);
        gem.Owner.LocalScale = new Vector3(1.3f);
        // A full turn in two seconds at even speed. 360 degrees looks the same as 0, so the loop
        // shows no jump.
        gem.Repeat(new Clip("Spin", 2f) { Loops = true }
            .Change("", "Yaw", (item, share) => item.LocalEuler = Vector3.UnitY * 360f * share, Ease.Linear));
        Complete(root, new Diamond { _gemObjSprite = gem }, Color.Hex(0x62E2FF));
    });

    public static Template Booster { get; } = new("Booster", root =>
    {
        // The icon below is added under the token's object, so it pulses along with it.
        var token = root.AddMesh("Token", PickupModels.Token, SharedMaterials.Paint, Vector3.UnitY * HoverMetres).Pulse(1.15f);
        var booster = new BoosterBonus
        {
            _obj = token,
            _ico = token.Owner.AddMesh("Icon", IconMesh, SharedMaterials.Transparent, Vector3.UnitZ * -0.1f),
            _boostersIcos = [.. BoosterCatalogue.PickupIcons.Select(icon => icon.Texture)],
            _layerMask = LayerMask.Of(Layers.Road, Layers.Traffic),
        };
        Complete(root, booster, Theme.Gold);
    });

    /// <summary>
    /// The pickup joins the root last, once its sight box and effect are set, so it never runs
    /// without them.
    /// </summary>
    private static void Complete(SceneObject root, RoadPickup pickup, Color sparks)
    {
        // Centred at hover height, the 3 m tall box reaches from 0.6 m below the road to 2.4 m
        // above it.
        root.Add(new BoxCollider { Centre = Vector3.UnitY * HoverMetres, Size = Reach, IsTrigger = true });
        pickup._visibleInCamera = SightBox.Add(root);
        // A single burst of 40 that waits to be played, as the emitter does not start by itself.
        pickup._effect = root.AddChild("Sparkle", Vector3.UnitY * HoverMetres).Add(new ParticleEmitter
        {
            Material = SharedMaterials.Spark,
            PlaysWhenEnabled = false,
            Loops = false,
            Duration = 0.1f,
            Rate = 0f,
            Burst = 40,
            StartColor = sparks,
            Lifetime = new Spread(0.3f, 0.6f),

            // Thrown along the road, to stay in view of a bike at full speed.
            Speed = new Spread(45f, 75f),
            ConeAngle = 6f,
            Size = new Spread(0.2f, 0.45f),
            EndSizeShare = 0.2f,
        });
        root.Add(pickup);
    }
}
