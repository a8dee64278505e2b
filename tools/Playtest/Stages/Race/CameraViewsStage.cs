/*
 * Switches the chase camera through its views and checks that each keeps the bike in the picture.
 * Perform waits for a player, goes through the table in its order, and ends with the death
 * framing, since that also marks the player as dead. Show does the waiting, announcing and
 * checking for them all.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>Shows the chase camera's other views, which no race selects, in the first race that is started.</summary>
internal sealed class CameraViewsStage : Stage
{
    private const float ViewSeconds = 2.5f;

    private static readonly (int Id, string Name)[] Views =
        [(0, "Normal view"), (1, "Roadside view"), (3, "Leading view"), (4, "Aerial view"), (2, "Bike view")];

    private static Camera Lens => Camera.Main!;

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.Until(() => Factory.Player is not null);
        var chase = Lens.Require<CameraScript>();
        foreach (var (id, name) in Views)
        {
            chase.SetCinematicCameraId(id);
            yield return Wait.For(Show(name));
        }

        chase.SetCinematicCameraId(0);
        chase.CameraDeathMode();
        Service<IGameService>().PlayerAlive = false;
        yield return Wait.For(Show("Death framing"));
        Announce("All views shown");
    }

    private IEnumerator<Wait> Show(string name)
    {
        yield return Wait.Seconds(ViewSeconds);
        Announce(name);
        // Tests a point one metre above the bike's position. X and Y between 0 and 1 lie inside
        // the picture, and Z must be positive, as a point behind the camera can also give such
        // values.
        var seen = Lens.WorldToViewport(Player.Position + Vector3.UnitY);
        Check(seen is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f }, $"\"{name}\" has the bike in the picture, not at {seen}");
        yield return Wait.RealSeconds(0.2f);
    }
}
