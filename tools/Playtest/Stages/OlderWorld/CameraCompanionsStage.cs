/*
 * Tries four camera helpers in turn on the main camera of one race. Perform runs the parts in a
 * fixed order, because they share the camera and the bike. Shake and PassUnderCeiling need the
 * bike to be riding, and Follow removes its helper again. SwayInMenu comes last, since it stops
 * the bike and switches off the camera's CameraFollower for good.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>Shows in a race the older camera shake, a low ceiling, the plain follower and the menu's camera.</summary>
internal sealed class CameraCompanionsStage : OlderRunStage
{
    /// <summary>
    /// Height above the bike's position at which the garage view is aimed.
    /// </summary>
    private const float BikeMiddleMetres = 0.8f;

    /// <summary>Ahead of the bike and to its left, a little above the rider's head.</summary>
    private static readonly Vector3 GaragePost = new(-3f, 2f, 4.5f);

    public override string Progress => """{"Progress":{"Level":1}}""";

    private static Camera Lens => Camera.Main!;

    protected override IEnumerator<Wait> Perform()
    {
        yield return Wait.For(JoinRace());
        yield return Wait.For(Shake());
        yield return Wait.For(PassUnderCeiling());
        yield return Wait.For(Follow());
        yield return Wait.For(SwayInMenu());
        Announce("All shown");
    }

    private IEnumerator<Wait> Shake()
    {
        var shaken = SceneObject.Create("Shaken");
        shaken.Add(new CameraShaker { _audioSpectrum = Lens.RequireInChildren<AudioSpectrum>() });
        // The shaker sits on an object of its own, so any distance from the origin is its doing
        // and not the ride's.
        yield return Expect(() => shaken.Position.Length() > 0.01f, "the open throttle shakes");
        yield return Show("Shaken by the engine");
    }

    private IEnumerator<Wait> PassUnderCeiling()
    {
        Lens.Require<CameraScript>().SetCinematicCameraId(0);
        var roof = SceneObject.Create("Ceiling");
        // The box is 80 m long and centred 110 m ahead, so it begins 70 m ahead and leaves time to
        // see the camera before it. In height it reaches from 0.5 m to 5.5 m, and as a trigger it
        // lets the bike through.
        roof.Position = new Vector3(0f, 3f, Player.Position.Z + 110f);
        roof.Add(new BoxCollider { Size = new Vector3(12f, 5f, 80f), IsTrigger = true });
        roof.Add(new CameraCeiling());

        // Passing the centre means that the bike is 40 m inside the box, well clear of the edge
        // where the ceiling is first noticed.
        yield return Expect(() => Player.Position.Z > roof.Position.Z, "the bike reaches the ceiling");
        Check(CameraScript.camera_ceiling, "the camera knows of the ceiling");
        yield return Show("Under a ceiling");
        yield return Expect(() => !CameraScript.camera_ceiling, "the ceiling ends");
    }

    private IEnumerator<Wait> Follow()
    {
        var follower = Lens.Owner.Add(new SimpleFollowCalculator { _camera = Lens, _target = Player });
        yield return Wait.Seconds(0.1f);
        Check(Vector3.Distance(follower.Position, Lens.Position) < 3f, "the follower asks for a place just by the camera");
        // Removed before the next part adds the menu's camera to the same object.
        follower.Destroy();
    }

    private IEnumerator<Wait> SwayInMenu()
    {
        // The bike stands, as it does in the menu's garage, and the garage's post looks at it from the front.
        Lens.Require<CameraFollower>().Enabled = false;
        // A bike that rode on would leave behind the garage post, which is placed only once from
        // its position.
        var body = Player.Require<Body>();
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        // The resting place has to be read before the menu's camera is added, because the last
        // check compares against it.
        var (rest, garage, menuUi) = (Lens.Position, SceneObject.Create("Garage view"), SceneObject.Create("Menu"));
        (garage.Position, menuUi.Active) = (Player.Position + GaragePost, false);
        garage.LookAt(Player.Position + Vector3.UnitY * BikeMiddleMetres);
        // The menu's UI was switched off above, so finding it active later proves that this
        // component switched it on.
        var menu = Lens.Owner.Add(new CameraMenu { _garageCamTransform = garage, ui_main_menu = menuUi, GarageMode = true });
        yield return Wait.Seconds(1f);
        Check(menuUi.Active && Vector3.Distance(Lens.Position, garage.Position) < 0.1f, "the menu's camera glides to the garage");
        yield return Show("The menu's garage view");

        menu.GarageMode = false;
        yield return Wait.Seconds(0.1f);
        Check(Vector3.Distance(Lens.Position, rest) < 1.5f, "it comes back to where it started");
    }
}
