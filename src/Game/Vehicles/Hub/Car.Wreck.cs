/*
 * Switches a vehicle between wrecked and drivable. Explose and Repair both go through SetDrivable,
 * which changes the wheels, the CarControl, the drag and the Explosed flag together, so that they
 * stay in step. OnDamaged only plays the explosion and darkens the paint.
 */
namespace Torvanne.Scripts.Vehicles;

// Wreck and repair, as the older car modes use them.
public sealed partial class Car
{
    private const int MonsterTruckId = 15;
    private const float WreckDrag = 3f;
    private const float RepairedDrag = 0.2f;
    private const float RepairLiftMetres = 0.1f;
    private const float LostWheelRadiusMetres = 0.05f;

    internal Color _explosedColor = new(0.29f, 0.29f, 0.29f, 1f);

    /// <summary>
    /// Recorded by OnStart from the first rear wheel and given back to all wheels, so wheels must
    /// not be switched on before then.
    /// </summary>
    private float _defaultWheelRadius;

    public bool Explosed { get; set; }

    public bool IsMonster => _garageVisual.props.carID == MonsterTruckId;

    private Material Paint => Require<RendererProvider>().Component!.OwnMaterial;

    public void Explose()
    {
        SetDrivable(false, WreckDrag);
        SetColor(_explosedColor);
    }

    public void Repair()
    {
        SetDrivable(true, RepairedDrag);
        // Done after SetDrivable, when the wheels have grown from 0.05 m back to their recorded
        // radius.
        Require<Body>().Shift(Vector3.UnitY * RepairLiftMetres);
    }

    /// <summary>Does nothing: driven vehicles show no body damage.</summary>
    public void VisualRepair()
    {
    }

    public void WheelToggle(bool state)
    {
        foreach (var wheel in _wheelsFront.Concat(_wheelsRear))
            SetActiveWheel(wheel, state);
    }

    public void SetActiveWheel(SceneObject wheel, bool state)
    {
        wheel.Require<WheelVisual>().Enabled = state;
        // Of a bike's paired wheels only one makes a sound.
        wheel.Get<SoundSource>()?.Enabled = state;
        // The collider is shrunk and not disabled, so a lost wheel still has a tiny one.
        wheel.Require<WheelCollider>().Radius = state ? _defaultWheelRadius : LostWheelRadiusMetres;
        foreach (var child in wheel.Children)
            child.Active = state;
    }

    public void SetColor(Color color) => Paint.SetColor(ColorID, color);

    public void SetBrighness(float brightness) => Paint.SetFloat(Brightness, brightness);

    /// <param name="value">The health share that is left.</param>
    public void OnDamaged(float value)
    {
        // Acts only when practically no health is left, the player is alive and no crash is under
        // way.
        if (!Maths.Approximately(value, 0f) || !_gameService.PlayerAlive || _gameService.IsCrashed)
            return;

        _sound.PlayExplosion();
        SetColor(_explosedColor);
    }

    private void SetDrivable(bool drivable, float drag)
    {
        // A monster truck keeps its wheels in both states.
        if (!IsMonster)
            WheelToggle(drivable);

        Require<CarControl>().Enabled = drivable;
        Require<Body>().Drag = drag;
        Explosed = !drivable;
    }
}
