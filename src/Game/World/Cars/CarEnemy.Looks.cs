/*
 * Holds what the car looks like and passes lamp orders on to _carLights, if the car has any.
 * TakeLooks has to run first: it fetches the providers that GetBounds and OnRelease use without a
 * null check, and keeps the whole mesh and its length. OnRelease puts that mesh back, while
 * TogglePhysics swaps the two shadow decals found here.
 */
namespace Torvanne.Scripts.World;

// The mesh, the shadows and the lamps.
public partial class CarEnemy
{
    private const int DebugBlinkRight = 1;
    private const int DebugLightsOff = -1;

    /// <summary>Debug hook: 1 blinks the right indicator once, -1 ends the hook.</summary>
    public int DebugLightAction;

    private MeshFilterProvider _meshFilterProvider = null!;
    private RendererProvider _rendererProvider = null!;
    private Dorvexa? _deformer;
    [NotCopied] private DebugLighting? _debugLighting;
    [NotCopied] private Routine? _debugLoop;
    private Mesh _mesh_entire_car = null!;
    private SceneObject? decalAOProjector;
    private SceneObject? decalAOMesh;
    private float car_length;
    private float _carHalfLength;

    public override Bounds GetBounds() => _rendererProvider.Component!.Bounds;

    public void CarTurnsLeft() => _carLights?.TurnLeft();

    public void CarTurnsRight() => _carLights?.TurnRight();

    public void TurnOnLight() => _carLights?.EnableLights();

    public void DisableSwitchLane() => _carLights?.TurnOff();

    /// <summary>Forgets the car's recent path and its dents.</summary>
    public void OnRelease()
    {
        ResetPosLastFrames();
        _deformer?.ResetBounds();
        // Relies on the mesh remembered by TakeLooks, which must therefore have run while the car
        // was still undented.
        _meshFilterProvider.Component!.Mesh = _mesh_entire_car;
    }

    private void TakeLooks()
    {
        _deformer = Get<Dorvexa>();
        _meshFilterProvider = Require<MeshFilterProvider>();
        _rendererProvider = Require<RendererProvider>();
        _mesh_entire_car = _meshFilterProvider.Component!.Mesh!;
        // Also sets the loudness and pitch of the horn, so a different mesh changes the sound.
        car_length = _mesh_entire_car.Bounds.Size.Z;
        _carHalfLength = car_length / 2f;
        decalAOProjector = Owner.Child("AO/Decal_AO_Projector");
        decalAOMesh = Owner.Child("AO/Decal_AO_Mesh");
    }

    /// <summary>Reads the debug hook every frame until it is ended.</summary>
    private sealed class DebugLighting(CarEnemy car) : RepeatableSteps
    {
        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            // The hook is left at -1, so a later run ends on its first look unless the value is
            // changed before.
            if (car.DebugLightAction == DebugLightsOff)
                return false;

            if (car.DebugLightAction == DebugBlinkRight)
                car.CarTurnsRight();
            // Clearing the value makes a 1 blink once instead of in every frame; other values are
            // dropped unused.
            car.DebugLightAction = 0;
            return true;
        }

        /// <summary>
        /// Nothing to reset: the only state is DebugLightAction, which belongs to the car.
        /// </summary>
        protected override void Rewind()
        {
        }
    }
}
