namespace Torvanne.Old.Ui;

// What the two race screens share.
public partial class UILoadingScreen
{
    private const int AnonymousPercent = 10;
    private const int LowestPlayerNumber = 1000;
    private const int HighestPlayerNumber = 1000000;

    private readonly HashSet<RaceModeEnemy> _drawn = [];

    /// <summary>A copy of someone from the roster or the tourney. No one comes twice while others are left.</summary>
    public virtual RaceModeEnemy GetRandomRival(RaceMode_EnemyList roster)
    {
        var everyone = roster.enemy.Union(TournamentRivalsCollector.Instance?.RivalsFromTournament.enemy ?? []).ToList();
        if (everyone.TrueForAll(_drawn.Contains))
            _drawn.Clear();

        var picked = Rng.Pick(everyone.FindAll(candidate => !_drawn.Contains(candidate)));
        _drawn.Add(picked);

        var rival = picked.Copy();
        if (Rng.Range(0, 100) < AnonymousPercent)
            rival.SetName($"Player{Rng.Range(LowestPlayerNumber, HighestPlayerNumber + 1)}");

        return rival;
    }

    protected static float BalancedSkill() =>
        new RivalDifficult(FirebaseParameters.RaceDifficultCycle, FirebaseParameters.RaceDifficultStep).GetDifficult();

    /// <summary>Writes "Finding" and adds three dots to it, with a pause before each.</summary>
    protected static IEnumerator<Wait> SpellFinding(UiText label, Wait pause)
    {
        label.Text = "Finding";
        for (var dots = 0; dots < 3; dots++)
        {
            yield return pause;
            label.Text += ".";
        }
    }

    protected static void ShowRival(RaceModeEnemy rival, UiText name, UiImage flag, UiImage badge, Sprite[] badges)
    {
        var strength = rival.GetRivalSkillForPlayer();
        name.Text = rival.Name;
        flag.Sprite = rival.GetFlagSprite();
        badge.Owner.Active = strength != RaceModeEnemy.RivalSkillForPlayer.Nothing;
        if (badge.Owner.Active)
            badge.Sprite = badges[(int)strength];
    }

    protected void ForgetRivals()
    {
        ObjectsPool.RivalsList.Clear();
        _drawn.Clear();
    }
}
