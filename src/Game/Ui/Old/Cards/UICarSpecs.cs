namespace Torvanne.Old.Ui;

/// <summary>Four eased bars of a vehicle's levels, each with a second one behind it that previews an upgrade.</summary>
public class UICarSpecs : Component
{
    public const float BarWidth = 200f;

    private const float BarRims = 8f;
    private const float FollowPerSecond = 10f;

    internal UiRect speed_filler = null!;
    internal UiRect control_filler = null!;
    internal UiRect armor_filler = null!;
    internal UiRect fuel_filler = null!;
    internal UiRect speed_filler2 = null!;
    internal UiRect control_filler2 = null!;
    internal UiRect armor_filler2 = null!;
    internal UiRect fuel_filler2 = null!;

    // Each is a level and its maximum.
    internal Vector2 speed;
    internal Vector2 control;
    internal Vector2 armor;
    internal Vector2 fuel;

    public static float speed_preview { get; set; }
    public static float control_preview { get; set; }
    public static float armor_preview { get; set; }
    public static float fuel_preview { get; set; }

    /// <summary>Keeps the levels from following the player's vehicle.</summary>
    public static bool freeze_update { get; set; }

    /// <summary>A filler's next width on its way to showing level <paramref name="x"/> of <paramref name="y"/>.</summary>
    public virtual float FillerSize(float width, float x, float y) =>
        Maths.Lerp(width, MathF.Min(BarWidth * x / y, BarWidth) - BarRims, FollowPerSecond * Time.Delta);

    protected override void OnStart()
    {
        freeze_update = false;
        speed_preview = control_preview = armor_preview = fuel_preview = 0f;
    }

    protected override void OnFrame()
    {
        // The menu may be shown before any vehicle was built.
        var player = Upgrades.Player;
        if (!freeze_update && player is not null)
            (control, armor) = (player.up_handling_level, player.up_chassis_level);

        var tank = player?.fuel_capacities[(int)player.up_fuel_level.X] ?? fuel.X;
        Follow(speed_filler, speed);
        Follow(control_filler, control);
        Follow(armor_filler, armor);
        Follow(fuel_filler, fuel);
        Follow(speed_filler2, speed.AddX(speed_preview));
        Follow(control_filler2, control.AddX(control_preview));
        Follow(armor_filler2, armor.AddX(armor_preview));
        Follow(fuel_filler2, fuel.SetX(tank + fuel_preview));
    }

    private void Follow(UiRect filler, Vector2 level) => filler.Width = FillerSize(filler.Width, level.X, level.Y);
}
