/*
 * Sets up the sources that the engine, effect and collision code plays, and fades those of AI
 * cars. OnWake hands the sources out by Slot and works out a pitch from the body's mass; OnStart
 * then finds the controller, finishes the pitch and, for an AI car, starts FadeWithDistance.
 * IsPlayer is false until OnStart has set car_control_S. volumeMult scales what goes through Play,
 * and starts at 0 when the scene has no objects pool. A vehicle without a controller, outside
 * scene 0, gets just a collision source, and the engine's entry points turn it away by
 * player_or_ai_car.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>The sound hub of a vehicle, on a child of its body: everything that it sounds apart from a bike's engine.</summary>
public sealed partial class CarSound : Component
{
    private const float IdleVolume = 0.4f;
    private const float GravelVolume = 0.22f;
    private const float UnitPitchKilograms = 3500f;
    private const float AiPitchShare = 0.65f;
    private const float AiEarshotMetres = 60f;
    private const float AiVolumeCut = 0.1f;
    private const float PlayerWreckedVolumeMult = -0.2f;

    internal SoundSource sourceEngine = null!;
    internal Sound? exterior;
    internal CarControl? car_control_S;

    private SoundSource sourceEngineIdle = null!;
    private SoundSource sourceEngineDeac = null!;
    private SoundSource sourceEngineShift = null!;
    private SoundSource sourceOther = null!;
    private SoundSource sourceGravel = null!;
    private SoundSource sourceNitro = null!;
    private SoundSource sourceExterior = null!;
    private SoundSource sourceExplosion = null!;
    private SoundSource? sourceCreakBrake;
    private SoundSource[] sourceCollisionCar = [];
    private Scripts.Vehicles.Upgrades? _upgrades;
    private IGameService _gameService = null!;
    private bool player_or_ai_car;
    private float volumeMult;
    private float pitch_from_mass;

    /// <summary>The order of the sources on a driven vehicle's hub. A traffic car has two, the second for collisions.</summary>
    public enum Slot
    {
        Engine,
        EngineIdle,
        Other,
        Gravel,
        Nitro,
        FirstCollision,
        Exterior,
        EngineDeac,
        EngineShift,
        Tires,
        MoreCollisions,
        /// <summary>
        /// Fixed at 17 so that MoreCollisions covers the seven places from 10 to 16.
        /// </summary>
        Ui = 17,
        Explosion,
        CreakBrake,
        Count,
    }

    public bool SoundON => true;

    public SoundSource SourceForCamShake => sourceEngine;

    private bool IsPlayer => car_control_S is { is_npc: false };

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>Nothing to do: a rival is told by its controller, and fades with its distance.</summary>
    public void EnableRivalMode()
    {
    }

    /// <summary>
    /// Stops the source and sets it up before starting it, with time as the offset into the clip.
    /// The volume is scaled on the way: a volumeMult of 0.5 turns 0.8 into 0.4.
    /// </summary>
    public void Play(SoundSource source, Sound? clip, bool loop, float volume = 1f, float time = 0f, float pitch = 1f)
    {
        source.Stop();
        source.Sound = clip;
        source.Loop = loop;
        source.Volume = volumeMult * volume;
        source.Pitch = pitch;
        source.Play(time);
    }

    protected override void OnWake()
    {
        if (SceneTree.Find(ObjectsPool.ObjectName) is not null)
            volumeMult = 1f;

        var control = GetInParents<CarControl>();
        _upgrades = control?.Get<Scripts.Vehicles.Upgrades>();
        player_or_ai_car = control is not null;

        var sources = GetAll<SoundSource>();
        // Returns before AssignSources, which would index past a traffic car's two sources.
        if (!player_or_ai_car && SceneDirector.Current?.Index != 0)
        {
            sourceCollisionCar = [sources[1]];
            return;
        }

        AssignSources(sources);
        creakBrakeVolume = sourceCreakBrake!.Volume;
        PrepareLoop(sourceEngineIdle, idle.FirstOrDefault(), IdleVolume);
        PrepareLoop(sourceExterior, exterior, 1f);
        sourceGravel.Volume = GravelVolume;
        // Heavier bodies sound lower: 3500 kg gives 1, and 1750 kg gives 2.
        pitch_from_mass = UnitPitchKilograms / Owner.Parent!.Require<Body>().Mass;
    }

    protected override void OnStart()
    {
        if (!player_or_ai_car || Owner.Parent!.Get<CarControl>() is not { } control)
            return;

        car_control_S = control;
        // Builds on the value from OnWake, so it must be applied once and after it. For an AI car
        // a pitch of 2 then becomes 1.3.
        pitch_from_mass *= control.enginePitchFactor;
        if (control.is_npc)
        {
            pitch_from_mass *= AiPitchShare;
            StartRoutine(FadeWithDistance());
        }
    }

    /// <summary>
    /// Leaves the source silent; the exterior loop is started by PowerOn.
    /// </summary>
    private static void PrepareLoop(SoundSource source, Sound? clip, float volume)
    {
        source.Sound = clip;
        source.Loop = true;
        source.Volume = volume;
    }

    private void AssignSources(List<SoundSource> sources)
    {
        sourceEngine = sources[(int)Slot.Engine];
        sourceEngineIdle = sources[(int)Slot.EngineIdle];
        sourceOther = sources[(int)Slot.Other];
        sourceGravel = sources[(int)Slot.Gravel];
        sourceNitro = sources[(int)Slot.Nitro];
        sourceExterior = sources[(int)Slot.Exterior];
        sourceEngineDeac = sources[(int)Slot.EngineDeac];
        sourceEngineShift = sources[(int)Slot.EngineShift];
        // Eight sources to take turns: the first one and the seven before Ui, which the range
        // leaves out.
        sourceCollisionCar = [sources[(int)Slot.FirstCollision], .. sources[(int)Slot.MoreCollisions..(int)Slot.Ui]];
        sourceExplosion = sources[(int)Slot.Explosion];
        sourceCreakBrake = sources[(int)Slot.CreakBrake];
    }

    /// <summary>
    /// Runs until the player is gone or the game is won, after which the volumes stay as last set.
    /// </summary>
    private IEnumerator<Wait> FadeWithDistance()
    {
        var player = ObjectsPool.Find()?.CarPlayer;
        var health = player?.Get<Health>();
        yield return Wait.Step;
        while (player.Exists() && !_gameService.Victory)
        {
            // Measured along Z alone: 30 m gives 0.5, and so a volume of 0.4 after the cut, while
            // 60 m or more gives 0.
            volumeMult = 1f - Maths.Clamp01(MathF.Abs(Position.Z - player.Position.Z) / AiEarshotMetres);
            if (health?.Value == 0f)
            {
                volumeMult = PlayerWreckedVolumeMult;
                sourceEngine.Stop();
            }

            var volume = volumeMult - AiVolumeCut;
            // Written at each step, so on an AI car it replaces the volumes that Play, PrepareLoop
            // and RaiseIdleVolume set on these sources.
            sourceEngine.Volume = volume;
            sourceEngineIdle.Volume = volume;
            sourceEngineShift.Volume = volume;
            sourceNitro.Volume = volume;
            yield return Wait.Step;
        }
    }
}
