namespace Torvanne.Scripts.Vehicles;

// The roles of the rival and the police, and how both keep the race close.
public sealed partial class CarControl
{
    public const string PoliceAi = "police";
    public const string RivalAi = "fake_multiplayer_opponent";

    // The answers of AIThrottle.
    private const int NoThrottle = 0;
    private const int Throttle = 1;
    private const int ThrottleAndNitro = 2;

    private const float MinSkill = 0.25f;
    private const float MaxSkill = 5f;

    /// <summary>An AI is as cautious as set at this speed, m/s; more so below it and less above.</summary>
    private const float NormalCautionSpeed = 50f;

    private const float MinCaution = 0.5f;
    private const float MaxCaution = 2.5f;
    private const float MonsterRamMetres = 15f;

    private const float FullCatchUpMetres = 20f;
    private const float MaxRivalLagMetres = 60f;
    private const float RivalLagSwayMetres = 25f;
    private const float RivalPullSpeed = 10f;

    private const float DistantFromMetres = 10f;
    private const float ShrinkFromMetres = 200f;
    private const float ShrinkOverMetres = 20f;
    private const float ShrunkScale = 0.025f;

    internal float npc_cautiousness = 0.75f;
    internal float npc_cautiousness_max = 1.25f;
    internal float ai_cautiousness = 1f;
    internal float FakeMultiplayerOpponentBoost = 1f;

    /// <summary>The player's bike, on an AI vehicle.</summary>
    internal SceneObject? target_car_player;

    internal CarControl? target_car_player_S;

    // Set on the player's controller by the vehicles that join the race.
    internal SceneObject? target_fake_multiplayer_opponent;
    internal bool npc_fake_multiplayer_opponent_exists;
    internal bool npc_police_exists;

    private float _skill = 1f;

    public int aiIndex { get; set; }

    /// <summary>The side that this AI vehicle favours: 1 for an even index, -1 for an odd one.</summary>
    public int aiParity { get; set; } = 1;

    public Vector3 TargetCarPlayerPosition => target_car_player!.Position;
    public Vector3 TargetCarFakeOpponentPosition => target_fake_multiplayer_opponent!.Position;

    public bool IsLevelEnd => LevelProgressPercent >= FirebaseParameters.RaceOpponentLevelEnd;
    public int LevelProgressPercent => _levelDescription.GetProgressOnLevel(_progress.Player.Progress.Level, _odometr.Distance);

    /// <param name="aiType"><see cref="PoliceAi"/> or <see cref="RivalAi"/>; anything else leaves a plain AI vehicle.</param>
    /// <param name="index">The vehicle's number among the driven vehicles.</param>
    /// <param name="skill">1 is average.</param>
    public void ActivateAI(string aiType, int index, float skill)
    {
        _skill = skill;
        Owner.SetParent(_population, keepWorld: true);
        target_car_player = _player;
        target_car_player_S = _player!.Require<CarControl>();
        _lookTarget?.Destroy();
        is_player = false;
        is_npc = true;
        aiIndex = index;
        if (int.IsOddInteger(index))
            aiParity = -1;

        if (aiType == PoliceAi)
            BecomePolice(target_car_player_S);
        else if (aiType == RivalAi)
            BecomeRival(target_car_player_S);
    }

    /// <returns>0 for no throttle, 1 for throttle, 2 for throttle and nitro.</returns>
    internal int AIThrottle()
    {
        var caution = Maths.Clamp(ai_cautiousness / MathF.Max(0.01f, speed / NormalCautionSpeed), MinCaution, MaxCaution);
        var neededGap = caution * _carSteer.safe_distance * _carSteer.safe_distance_opposite;
        var rams = is_monster_truck && _carSteer.dist2nearest_r < MonsterRamMetres / ai_cautiousness;
        if (!rams && _carSteer.dist2nearest_l <= neededGap)
            return NoThrottle;

        var isClear = _carSteer.dist2nearest_l > neededGap * FirebaseParameters.RaceNitroSafetyCoeff
            && _carSteer.dist2nearest_r > _carSteer.safe_distance;
        var daresNitro = _skill > FirebaseParameters.RaceNitroFromDifficulty && !is_police && !_carSteer.IsKeepLine;
        return daresNitro && (isClear || rams) ? ThrottleAndNitro : Throttle;
    }

    private void BecomeRival(CarControl player)
    {
        is_fake_multiplayer_opponent = true;
        Owner.Name = "Car_Rival_" + aiIndex;

        var daring = Maths.Clamp(_skill, MinSkill, MaxSkill);
        npc_cautiousness = FirebaseParameters.RaceOpponentCautiousness / daring;
        npc_cautiousness_max = FirebaseParameters.RaceOpponentCautiousnessMax / daring;
        ai_cautiousness = npc_cautiousness;

        player.npc_fake_multiplayer_opponent_exists = true;
        player.target_fake_multiplayer_opponent = Owner;
    }

    /// <param name="playerLead">Metres by which the player is ahead; negative when this vehicle leads.</param>
    private void AdaptToPlayer(float playerLead)
    {
        if (is_police)
            MatchPlayerSpeed(playerLead);

        NPCFakeSlowdown(playerLead);
        NPCFakeCatchUp(playerLead);
    }

    /// <summary>A vehicle that leads grows cautious and weak; a rival that trails grows strong.</summary>
    private void NPCFakeSlowdown(float playerLead)
    {
        if (_carSteer.IsKeepLine || _gameService.ShortRunsControllDelay)
            return;

        var mercy = -FirebaseParameters.RaceOpponentLerpRange * playerLead / _skill;
        var caution = Maths.Lerp(npc_cautiousness, npc_cautiousness_max, mercy);
        ai_cautiousness = MathF.Max(FirebaseParameters.RaceOpponentCautiousnessMin, caution);

        var boost = Maths.Lerp(1f, MathF.Min(1f, FirebaseParameters.RaceOpponentMinBoost * _skill), mercy);
        if (is_fake_multiplayer_opponent)
        {
            boost = playerLead < FirebaseParameters.RaceOpponentMaxDistance
                ? FirebaseParameters.RaceOpponentBoostAtMaxDistance
                : Maths.Lerp(boost, FirebaseParameters.RaceOpponentCatchupBoost, playerLead / FullCatchUpMetres);
        }

        FakeMultiplayerOpponentBoost = boost;
    }

    private void NPCFakeCatchUp(float playerLead)
    {
        if (is_fake_multiplayer_opponent)
            PullRivalAlong(playerLead);
        else if (is_police && aiIndex >= FirstAmbushingPoliceIndex)
            AmbushWhenBehind(playerLead);
        else
            RejoinWhenBehind(playerLead);

        // Out of the player's sight, nothing should hold the vehicle up.
        var layer = playerLead > DistantFromMetres ? Layers.DistantVehicle : Layers.Vehicle;
        foreach (var collider in collidersAll)
            collider.Owner.Layer = layer;

        colliderCar2Car.LocalScale = new Vector3(Maths.Lerp(1f, ShrunkScale, (playerLead - ShrinkFromMetres) / ShrinkOverMetres));
    }

    private void PullRivalAlong(float playerLead)
    {
        var allowedLag = MaxRivalLagMetres + RivalLagSwayMetres * MathF.Sin(Time.Now);
        if (health <= 0f || playerLead <= allowedLag)
            return;

        var goal = new Vector3(CarSteer.LineTarget, 0f, PlayerPosition.Z - allowedLag + 1f);
        var pull = Maths.MoveTowards(Vector3.Zero, goal - rb.StepPosition, Time.Step * RivalPullSpeed);
        rb.Shift(pull);
        rb.AngularVelocity = Vector3.Zero;

        // The HUD places the rival by its odometer, which by itself counts only what is driven.
        _odometr.Distance += pull.Z;
    }
}
