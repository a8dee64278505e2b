/*
 * Decides at the start of a run whether to mirror, and then does it in order: world and camera,
 * traffic, player, obstacles. World and camera are guarded by a flag on this component, while the
 * others are visited on each call and skip what is already mirrored. The static flag is raised
 * last, once all of it is done.
 */
namespace Torvanne.Scripts.World;

/// <summary>Shows the first-launch level for right-hand drive: the picture is mirrored, and the world in advance of it.</summary>
public sealed class RHDFlipper : Component
{
    private bool _isWorldFlipped;

    public static bool IsFlipped { get; set; }
    public static bool IsEnableFeature => FirebaseParameters.RHDEnableFeature;
    /// <summary>
    /// With no current scene the comparison is with null, which gives false.
    /// </summary>
    public static bool IsZeroLevel => SceneDirector.Current?.Name.Contains("first_game") == true;
    public static bool NeedFlip => IsZeroLevel && FirebaseParameters.UseRHD;

    public static void FlipTexture(SceneObject bike) =>
        bike.GetAllInChildren<MaterialFlipper>().ForEach(flipper => flipper.Flip());

    /// <summary>
    /// Negates the shift in place, so a second call puts the triggers back.
    /// </summary>
    public static void MoveTriggerOnCorrectPosition() =>
        SceneTree.FindAll<CarEnemyTrigger>().ForEach(trigger => trigger.lane_shift = -trigger.lane_shift);

    /// <summary>Name plates read <see cref="IsFlipped"/> themselves, so nothing is left to do here.</summary>
    public static void TryFlipRivalsUI(SceneObject bike)
    {
    }

    public void EnableRhdIfNeed()
    {
        // Cleared first, so a run that needs no mirroring does not keep the last run's value.
        IsFlipped = false;
        if (IsEnableFeature && NeedFlip)
            TurnOnRhd();
    }

    public void TurnOnRhd()
    {
        // The world and the camera outlive a run; flipping them again would undo it.
        if (!_isWorldFlipped)
        {
            FlipWorld();
            FlipCamera();
        }

        _isWorldFlipped = true;
        FlipTraffic();
        FlipPlayer();
        FlipObstacle();
        IsFlipped = true;
    }

    private static void FlipWorld()
    {
        var flipper = SceneTree.Require<ObjectFlipper>();
        flipper.Flip();
        // The marker is scaled here separately, and only if it is a child of the flipper's object.
        if (flipper.Owner.Child("DragRace_Distance(Clone)") is { } marker)
            CarVisualFlipper.FlipContainer(marker);
    }

    private static void FlipCamera() => Camera.Main?.Owner.Add(new FlipCamera { _camera = Camera.Main });

    private static void FlipPlayer() => FlipOnce(SceneTree.Find("Car_Player")?.Get<CarVisualFlipper>());

    private static void FlipObstacle()
    {
        var obstacles = SceneTree.Require("Level").GetAllInChildren<RoadObstacle>();
        foreach (var obstacle in obstacles.Where(obstacle => !obstacle.IsMirrored))
        {
            // The tagged children have no check of their own, and a second negated scale would
            // turn them back; this mark prevents that.
            obstacle.IsMirrored = true;
            FlipOnce(obstacle.GetInChildren<CarVisualFlipper>());
            foreach (var child in obstacle.Owner.Children.Where(child => child.Tag == ObjectFlipper.MirrorTag))
                CarVisualFlipper.FlipContainer(child);
        }
    }

    private static void FlipOnce(CarVisualFlipper? flipper)
    {
        // A missing flipper is passed over, and so is one whose container child shows that it was
        // mirrored before.
        if (flipper is { IsFlipped: false })
            flipper.Flip();
    }

    private void FlipTraffic()
    {
        RequireInChildren<CarEnemySpawner>().FlipHand();
        // Reaches the units that are in the population at this moment.
        foreach (var unit in SceneTree.Require(CarEnemySpawner.Population).Children)
            FlipOnce(unit.Get<CarVisualFlipper>());
    }
}
