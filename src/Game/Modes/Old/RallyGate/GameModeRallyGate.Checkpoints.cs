/*
 * Sets up and runs a timed level. GetShortcuts fetches the player's car and its components,
 * LoadShortRunsSettings turns the current job into a timer, a number of checkpoints and their
 * spacing, and InitDefaults then copies the start time into Timer, so it has to follow the
 * settings. GameMode does the work of each frame: it runs the timer down, measures the way to the
 * goal, counts checkpoints and ends the game on a timeout or a win.
 */
namespace Torvanne.Old.Modes;

public sealed partial class GameModeRallyGate
{
    private const int MarkerPlacements = 10;
    private const float SpacingGrainMetres = 100f;
    private const float StoppedSpeedSquared = 1f;
    private const float BonusFrameSeconds = 0.33f;

    internal SceneObject checkpoint = null!;
    internal MeshView? checkpoint_bonus_I;
    internal Texture[] checkpoint_bonus_images = [];
    internal float timer_on_game_start = 20f;
    internal float timer_add_on_checkpoint = 14f;
    internal float checkpoint_length_grow = 0.2f;
    internal float pitstop_length_grow = 0.2f;
    internal int checkpoints_to_win = 20;
    internal float checkpoint_length_accu;
    internal int checkpoint_length_mul;
    internal int pitstops_checked;

    private ObjectsPool _objectsPool = null!;
    private Car _playerCar = null!;
    private Body car_rig = null!;
    private CarDamage? car_damage_S;
    private CarEnemySpawner? carEnemySpawner_S;
    private float CHECKPOINT_OFFSET;
    private int _checkpointUpdateCounter;
    private bool bonus_animating;

    /// <summary>Metres by which the end building moved the next checkpoint.</summary>
    public float temp { get; set; }

    public float checkPointOffset
    {
        get => temp;
        set => temp = value;
    }

    public string gatesTextPostfix { get; private set; } = "";

    public string game_mode_string { get; private set; } = "";

    public void GetShortcuts()
    {
        _objectsPool = Require<ObjectsPool>();
        _playerCar = _objectsPool.PlayerCar!;
        car_rig = _playerCar.Require<Body>();
        car_damage_S = _playerCar.Get<CarDamage>();
        carEnemySpawner_S = GetInChildren<CarEnemySpawner>();
    }

    public void LoadShortRunsSettings()
    {
        var level = LevelManager.CurrentJob;
        // A level is timed only if it has a start time, is not endless, and either the global
        // switch is on or its type is Time.
        var isTimed = level.TimeOnStart != 0f
            && (FirebaseParameters.TimerLevelsGlobalSwitch || level.LevelType == LevelType.Time)
            && !LevelManager.IsEndless;

        // An untimed level gets float.MaxValue, which is so large that taking off a frame's time
        // leaves it unchanged, so the timeout never comes.
        timer_on_game_start = isTimed ? level.TimeOnStart : float.MaxValue;
        timer_add_on_checkpoint = level.GateTimeBonus;
        // With both growths at 0 the spacing no longer depends on the multiplier or on the pit
        // stops.
        checkpoint_length_grow = 0f;
        pitstop_length_grow = 0f;
        // The finish counts as a checkpoint too: 3 gates over 2000 metres make 4 checkpoints, 500
        // metres apart.
        checkpoints_to_win = level.GatesCount + 1;
        var length = IsZeroLevel ? FirebaseParameters.ZeroLevelParameters.Length : level.LevelLength;
        CHECKPOINT_LENGTH = length / checkpoints_to_win;
        CHECKPOINT_OFFSET = level.StartDistance;
        gatesTextPostfix = $"/{checkpoints_to_win}";
    }

    public void InitDefaults()
    {
        Timer = timer_on_game_start;
        checkpoint.Parent = null;
        checkpoint.Position = Vector3.Zero;
        // The count is static, so without this it would carry over from an earlier run.
        checkpoints_checked = 0;
    }

    /// <summary>The spacing as it has grown, in whole hundreds of metres.</summary>
    public float CheckPointLengthNext()
    {
        var growth = (checkpoint_length_grow + pitstop_length_grow * pitstops_checked) * checkpoint_length_mul;
        // Rounds down. With a spacing of 800, both growths at 0.2, a multiplier of 2 and one pit
        // stop, the growth is 0.8, and 1440 metres become 1400. A result below 100 becomes 0.
        return MathF.Floor(CHECKPOINT_LENGTH * (1f + growth) / SpacingGrainMetres) * SpacingGrainMetres;
    }

    public void UpdateDistanceToTarget()
    {
        // Kept before the new distance is written, because DeltaDistance is the difference of the
        // two.
        oldDistanceToGoal = distance_to_goal;
        // The goal is a mileage, not a place in the world: the spacing plus the accumulated
        // length, the end building's shift and the start distance.
        var goal = CheckPointLengthNext() + checkpoint_length_accu + checkPointOffset + CHECKPOINT_OFFSET;
        distance_to_goal = MathF.Max(0f, goal - GameScoreMileage.mileage_current);
    }

    /// <summary>One frame of a timed level.</summary>
    public void GameMode()
    {
        if (_gameService.ControllAllowed)
            Timer = MathF.Max(0f, Timer - Time.Delta);

        UpdateDistanceToTarget();
        // The marker is placed anew in the first ten frames only, from the bike's place and the
        // distance left, and then stays where it is.
        if (_checkpointUpdateCounter < MarkerPlacements)
        {
            _checkpointUpdateCounter++;
            UpdateCheckpoint();
        }

        // Half a length early, so that the bike's front and not its middle reaches the goal.
        if (distance_to_goal <= _playerCar.CarLength / 2f)
            CountCheckpoint();

        WatchTimeout();
        // With 4 checkpoints to win, a bike that stays at the goal wins in its fourth frame there,
        // unless it has exploded or crashed.
        if (checkpoints_checked >= checkpoints_to_win && !_playerCar.Explosed && !_gameService.IsCrashed)
            _gameService.GameOver(GameResult.Win);

        game_mode_string = $"GATE REACHED: <color=#FFCC00>{checkpoints_checked}</color>";
    }

    public void UpdateCheckpoint() =>
        checkpoint.Position = new Vector3(0f, checkpoint.Position.Y, _playerCar.Position.Z + distance_to_goal);

    /// <summary>The goal is not moved on, so a bike that has reached it counts a checkpoint in every frame.</summary>
    public void UpdateCheckpointRare(int checkpoints)
    {
    }

    /// <summary>A checkpoint pays no bonus.</summary>
    public void GameModeBonuses(int checkpoints)
    {
    }

    /// <summary>Flips between the two bonus pictures until it is run again with false.</summary>
    public IEnumerator<Wait> CheckpointBonusAnimate(bool isOn)
    {
        // A run with false only clears the flag and skips its own loop; the earlier run sees it
        // after finishing its pair of pictures.
        bonus_animating = isOn;
        while (bonus_animating)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                checkpoint_bonus_I?.OwnMaterial.MainTexture = checkpoint_bonus_images[frame];
                yield return Wait.Seconds(BonusFrameSeconds);
            }
        }
    }

    private void CountCheckpoint()
    {
        checkpoints_checked++;
        UpdateCheckpointRare(checkpoints_checked);
        GameModeBonuses(checkpoints_checked);
    }

    private void WatchTimeout()
    {
        if (Timer <= 0f)
        {
            // Running out of time only announces the end. The game is over once the bike has
            // slowed below a speed of 1, and time added before then calls the announcement off.
            _gameService.PreGameOver("timeout");
            if (car_rig.Velocity.LengthSquared() < StoppedSpeedSquared)
                _gameService.GameOver(GameResult.Timeout);
        }
        else if (_gameService.IsPreGameOver)
        {
            _gameService.PreGameOverCancel();
        }
    }
}
