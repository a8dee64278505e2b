namespace Torvanne.Old.Ui;

// What the two race screens share.
public partial class UILoadingScreen
{
    // Integer draws exclude their upper bound: 1 to 99 for the chance, and numbers up to 999999.
    private const int AnonymousPercent = 10;
    private const int LowestPercentDraw = 1;
    private const int PercentDrawBound = 100;
    private const int LowestPlayerNumber = 1000;
    private const int PlayerNumberBound = 1000000;

    /// <summary>A copy of someone from the roster or the tourney, drawn afresh each time.</summary>
    public virtual RaceModeEnemy GetRandomRival(RaceMode_EnemyList roster)
    {
        // The tourney's rivals are appended to a list of our own: the roster gains nothing, so repeated calls
        // do not make them likelier. The copy keeps a new name and skill off the roster's record.
        List<RaceModeEnemy> everyone = [.. roster.enemy, .. TournamentRivalsCollector.Instance?.RivalsFromTournament.enemy ?? []];
        var rival = Rng.Pick(everyone).Copy();
        if (Rng.Range(LowestPercentDraw, PercentDrawBound) <= AnonymousPercent)
            rival.SetName($"Player{Rng.Range(LowestPlayerNumber, PlayerNumberBound)}");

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

    protected static void ForgetRivals() => ObjectsPool.RivalsList.Clear();
}
