/*
 * Builds the arches of the older modes from one shared kit: a painted frame, lettering and icons
 * placed on its board, and a wide trigger box. Endless, Knockout and End are templates whose
 * delegates fill a root object, while AddCheckpoint builds straight under a level and hands the
 * parts to its timer. The scripted component on a root is given references to the labels, meshes
 * or emitters it works on, so these have to exist by the time it is filled in.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>The gates across the road in the older modes.</summary>
public static class GateTemplates
{
    private const float VeilAlpha = 0.4f;
    private const float FireworkHeightMetres = 13f;

    /// <summary>
    /// Width, height and depth. The box is centred on the root in x and y, so it reaches 20 m to
    /// each side and 10 m up, with the other 10 m below the road.
    /// </summary>
    private static readonly Vector3 TriggerMetres = new(40f, 20f, 5f);
    /// <summary>
    /// The order matters to End, where the index of a colour also sets the place of its firework.
    /// </summary>
    private static readonly Color[] Party = [Theme.Accent, Theme.Good, Theme.Gold, Theme.Danger];

    public static Template Endless { get; } = new("EndlessGate", root =>
    {
        AddArch(root);
        AddTrigger(root);
        var veil = root.AddMesh("Veil", ArchModel.Veil, SharedMaterials.Transparent);
        veil.OwnMaterial.Color = Color.White.WithAlpha(VeilAlpha);
        AddIcon(root, Icons.Clock, x: -6f);
        var gems = AddLabel(root, "Gems", x: 4.1f, height: 1.2f, color: Theme.Accent);
        // The Gems label already starts in the colour given as _gemsColor, but Time starts white
        // because no colour is passed for it.
        root.Add(new EndlessGate
        {
            _timerTXT = AddLabel(root, "Time", x: -2.2f, height: 1.2f),
            _MultipleTXT = gems,
            _glows = [veil, root.AddMesh("Lights", ArchModel.Lights, SharedMaterials.Transparent)],
            _gemsColor = Theme.Accent,
            _timeColor = Theme.Good,
        });
    });

    public static Template Knockout { get; } = new("KnockoutGate", root =>
    {
        AddArch(root);
        AddTrigger(root);
        AddIcon(root, Icons.Flag, x: -5.8f);
        AddIcon(root, Icons.Flag, x: 5.8f);
        root.Add(new Knockouter
        {
            _number = AddLabel(root, "Number"),
            _mr =
            [
                root.AddMesh("Lights", ArchModel.Lights, SharedMaterials.Additive),
                root.AddMesh("Veil", ArchModel.Veil, SharedMaterials.Additive),
            ],
            _colors = Party,
        });
    });

    /// <summary>The end of an older level. Its banner is shown in a race, and it has fireworks to be lit.</summary>
    public static Template End { get; } = new("EndGate", root =>
    {
        AddArch(root);
        AddTrigger(root);
        root.AddMesh("Lights", ArchModel.Lights, SharedMaterials.Transparent).OwnMaterial.Color = Theme.Gold;
        // Hidden from the start; Gate below gets the label's object as its canvas, so the banner
        // can be shown without a search by name.
        var banner = AddLabel(root, "Banner", color: Theme.Gold).Hidden();
        banner.Text = "FINISH";
        root.Add(new Gate { _canvas = banner.Owner });
        // One emitter for each party colour, 10 m apart: indices 0 to 3 give x = -18, -8, 2 and
        // 12.
        root.Add(new EndGate_Script { FireWork = [.. Party.Select((color, i) => AddFirework(root, color, x: 10f * i - 18f))] });
    });

    /// <summary>The marker of a timed level; the timer measures the distance to it, so it needs no trigger.</summary>
    public static void AddCheckpoint(SceneObject level, GameModeRallyGate timer)
    {
        var root = level.AddChild("CheckPoint");
        AddArch(root);
        root.AddMesh("Lights", ArchModel.Lights, SharedMaterials.Transparent).OwnMaterial.Color = Theme.Danger;
        AddLabel(root, "Name", x: 1f, height: 1f).Text = "CHECKPOINT";
        timer.checkpoint = root;
        timer.checkpoint_bonus_I = AddIcon(root, Icons.Clock, x: -6f);
        // The clock comes first, matching the picture that the icon above starts with.
        timer.checkpoint_bonus_images = [Icons.Clock.Texture, Icons.Plus.Texture];
    }

    private static void AddArch(SceneObject root) => root.AddMesh("Arch", ArchModel.Frame, SharedMaterials.Paint);

    /// <summary>
    /// Moving the centre ahead by half the depth, 2.5 m, puts the near face level with the arch:
    /// the box runs from z = 0 to z = 5.
    /// </summary>
    private static void AddTrigger(SceneObject root) =>
        root.Add(new BoxCollider { Centre = Vector3.UnitZ * TriggerMetres.Z / 2f, Size = TriggerMetres, IsTrigger = true });

    /// <summary>
    /// White cannot be a default argument, as it is no compile-time constant, so null stands for
    /// it.
    /// </summary>
    private static Label3D AddLabel(SceneObject root, string name, float x = 0f, float height = 1.5f, Color? color = null) =>
        root.AddChild(name, ArchModel.OnBoard(x)).Add(new Label3D { Height = height, Color = color ?? Color.White });

    private static MeshView AddIcon(SceneObject root, Sprite icon, float x)
    {
        var view = root.AddMesh("Icon", PickupModels.Picture, SharedMaterials.Transparent, ArchModel.OnBoard(x));
        view.Owner.LocalScale = new Vector3(1.7f);
        view.OwnMaterial.MainTexture = icon.Texture;
        return view;
    }

    /// <summary>
    /// With no rate and no loop, the 120 sparks come from a single burst, and nothing flies until
    /// the emitter is told to play. A spark turns from white to its colour in the first 15% of its
    /// life and fades after 70%, which is 0.63 s for the shortest life of 0.9 s.
    /// </summary>
    private static ParticleEmitter AddFirework(SceneObject root, Color color, float x) =>
        root.AddChild("Firework", new Vector3(x, FireworkHeightMetres, -3f)).Add(new ParticleEmitter
        {
            Material = SharedMaterials.Spark,
            PlaysWhenEnabled = false,
            Loops = false,
            Duration = 0.1f,
            Rate = 0f,
            Burst = 120,
            ColorOverLife = new Gradient((0f, Color.White), (0.15f, color), (0.7f, color), (1f, color.WithAlpha(0f))),
            Lifetime = new Spread(0.9f, 1.4f),
            Speed = new Spread(13f, 17f),
            ConeAngle = 180f,
            Size = new Spread(0.7f, 1.1f),
            EndSizeShare = 0.4f,
            Gravity = 5f,
            Drag = 2f,
        });
}
