/*
 * Builds up to two records in OnWake, which the bar's OnStart then shows and its OnFrame places
 * through PlaceRecords. The best marker is placed first, because its position decides whether the
 * leader's may be seen. Each record goes from placed, to fading once the player has passed it, to
 * gone, after which it is no longer moved.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

// The markers of the player's best score and of the leader's.
public sealed partial class EndlessProgressBar
{
    public const string RecordClip = "EndlessBar_getScore";

    private const float RecordMarginUnits = 175f;
    private const float FadeBehindMetres = 2250f;
    private const float FadeInPerSecond = 1.5f;

    /// <summary>While the best marker is further along its way than this, it would cover the leader's.</summary>
    private const float CrowdedShare = 0.8f;

    /// <summary>The same, as a share of the bar's width right of its centre, for bars too wide for the share above.</summary>
    private const float CrowdedWidthShare = 0.475f;

    internal SceneObject _best = null!;
    internal SceneObject _leader = null!;

    // Each has a group that fades its marker.
    internal ClipPlayer _bestAnimation = null!;
    internal ClipPlayer _leaderAnimation = null!;

    private Record? _bestRecord;
    private Record? _leaderRecord;

    /// <summary>
    /// Positions run from the bar's centre, so this stops the markers 175 units short of its right
    /// end.
    /// </summary>
    private float RecordLimit => Width / 2f - RecordMarginUnits;

    protected override void OnWake()
    {
        var (own, leader) = (EndlessManager.PlayerRecord, EndlessManager.LeaderRecord);
        if (own is { Score: > 0 })
            _bestRecord = new Record(own.Score, _best, _bestAnimation);
        // There is no leader marker when the player is the leader or has already matched the
        // leader's score.
        if (own is not null && leader is not null && own.Name != leader.Name && own.Score < leader.Score)
            _leaderRecord = new Record(leader.Score, _leader, _leaderAnimation);
    }

    private static IEnumerator<Wait> FadeIn(ClipPlayer marker)
    {
        marker.Play(RecordClip);
        for (var group = marker.Require<UiGroup>(); group.Alpha < 1f; group.Alpha += FadeInPerSecond * Time.Delta)
            yield return Wait.EndOfFrame;
    }

    private void ShowRecords()
    {
        (_best.Active, _leader.Active) = (_bestRecord is not null, _leaderRecord is not null);
        _score[1].Text = $"{_bestRecord?.Score}";
        _score[2].Text = $"{_leaderRecord?.Score}";
    }

    private void PlaceRecords()
    {
        var isCrowded = false;
        if (_bestRecord is { IsGone: false })
        {
            var best = Place(_bestRecord);
            // On a bar 1000 units wide the limit is 325, so the share of 0.8 is passed once the
            // best marker lies right of 160.
            isCrowded = best > CrowdedWidthShare * Width || Maths.InverseLerp(-Width / 2f, RecordLimit, best) > CrowdedShare;
        }

        if (_leaderRecord is not { IsGone: false })
            return;

        var wasShown = _leader.Active;
        _leader.Active = !isCrowded;
        // Fades in only on the change from hidden to shown; without this check a new routine would
        // start every frame.
        if (!wasShown && !isCrowded)
            StartRoutine(FadeIn(_leaderAnimation));

        Place(_leaderRecord);
    }

    private float Place(Record record)
    {
        var x = PlaceOf(record.Score, RecordLimit);
        record.Marker.LocalPosition = new Vector3(x, MarkerOffsetUnits, 0f);
        // The routine is kept in Fading after it ends, so passing a record starts just one.
        if (Driven > record.Score)
            record.Fading ??= StartRoutine(FadeOut(record));

        return x;
    }

    private IEnumerator<Wait> FadeOut(Record record)
    {
        record.Clips.Play(RecordClip);
        // A record of 4000 stays until 6250 metres are driven, then loses its alpha at 1 per
        // second.
        yield return Wait.Until(() => Driven > record.Score + FadeBehindMetres);
        record.Clips.Play(RecordClip);
        for (var group = record.Clips.Require<UiGroup>(); group.Alpha > 0f; group.Alpha -= Time.Delta)
            yield return Wait.EndOfFrame;

        record.IsGone = true;
    }

    private sealed record Record(int Score, SceneObject Marker, ClipPlayer Clips)
    {
        public Routine? Fading { get; set; }

        public bool IsGone { get; set; }
    }
}
