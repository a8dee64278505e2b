namespace Torvanne.Content.Templates;

/// <summary>The triggers and counters with which a bike earns coins.</summary>
public static class BikeScoring
{
    private const float OvertakeStreakSeconds = 3f;
    private const float NearMissStreakSeconds = 5f;

    // The boxes are long enough to catch a car at the highest closing speed, and wide enough to survive the bike's lean.
    private static readonly Bounds OvertakeBox = new(new Vector3(0f, 0.5f, -1.5f), new Vector3(14f, 10f, 3f));
    private static readonly Bounds NearMissFrontBox = new(new Vector3(0f, 0.5f, 25f), new Vector3(10f, 10f, 6f));
    private static readonly Bounds NearMissRearBox = new(new Vector3(0f, 0.5f, 0f), new Vector3(10f, 10f, 4f));

    /// <summary>The bike must already have its <see cref="ImpactAbsorber"/> and <see cref="MotoDeath"/>.</summary>
    public static void Add(SceneObject bike)
    {
        var overtakes = bike.Add(new OvertakeRegister { _triggerObserver = AddTrigger(bike, "OvertakeTrigger", OvertakeBox) });
        var nearMisses = bike.Add(new NearMissRegistrar
        {
            _enterObserver = AddTrigger(bike, "NearMissFront", NearMissFrontBox),
            _exitObserver = AddTrigger(bike, "NearMissRear", NearMissRearBox),
            _impact = bike.Require<ImpactAbsorber>(),
        });

        bike.Add(new OvertakeBooster { _register = overtakes });
        bike.Add(new GameRewardCounter
        {
            _overtakeChain = bike.Add(new OvertakeChain { _registrar = overtakes, _nextOvertakeTime = OvertakeStreakSeconds }),
            _nearMissChain = bike.Add(new NearMissChain { _registrar = nearMisses, _nextNearMissTime = NearMissStreakSeconds }),
        });
    }

    private static TriggerObserver AddTrigger(SceneObject bike, string name, Bounds box)
    {
        var trigger = bike.AddChild(name, box.Centre);
        trigger.Layer = bike.Layer;
        trigger.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
        return trigger.Add(new TriggerObserver());
    }
}
