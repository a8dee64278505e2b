namespace Torvanne.Scripts.World;

// The two loops in which the driver watches the bike. A recycled car runs them again on the steps it had.
public partial class CarEnemy
{
    [NotCopied] private Reacting? _reacting;
    [NotCopied] private Scoring? _scoring;

    /// <summary>The reaction loop's steps, made once and run again at every start.</summary>
    protected virtual RepeatableSteps ReactionLoop() => _reacting ??= new Reacting(this);

    /// <summary>The score loop's steps, made once and run again at every start.</summary>
    protected virtual RepeatableSteps PlayerScoreLoop() => _scoring ??= new Scoring(this);

    /// <summary>Looks at the bike more often the nearer it is, and swerves, brakes or honks.</summary>
    private sealed class Reacting(CarEnemy car) : RepeatableSteps
    {
        protected override bool Next(out Wait wait)
        {
            wait = default;
            if (!(car.alive || car._isSteerAway))
                return false;

            wait = Wait.Seconds(car._canReaction ? car.React() : FarPollSeconds);
            return true;
        }

        protected override void Rewind()
        {
        }
    }

    /// <summary>Pays the player once for passing this car, and ends when it can no longer be scored.</summary>
    private sealed class Scoring(CarEnemy car) : RepeatableSteps
    {
        protected override bool Next(out Wait wait)
        {
            wait = default;
            if (!car._scorable)
                return false;

            if (!car.Scored && car._gameService.PlayerAlive && car.BikeLead is > PassedFromMetres and < PassedUntilMetres
                && car.IsOnOwnSide)
            {
                car.Scored = LevelManager.CurrentJob.LevelType != LevelType.Opposite;
                if (car.Scored && car._moveDirection == Direction.Forward)
                {
                    car._gameService.AddScore(OvertakeScore);
                }
                else if (car.Scored && car.IsCarXLess(DaringLaneMetres))
                {
                    car._gameService.AddScore(DaringScore);
                    return false;
                }

                car.player_car_control_S.OnOvertake();
            }

            wait = Wait.Seconds(car.dist_to_player switch
            {
                < NearMetres => NearPollSeconds,
                < MiddleMetres => MiddleScorePollSeconds,
                _ => FarScorePollSeconds,
            });
            return true;
        }

        protected override void Rewind()
        {
        }
    }
}
