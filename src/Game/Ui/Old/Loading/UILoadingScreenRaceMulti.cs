namespace Torvanne.Old.Ui;

/// <summary>The loading screen that fills one rival's slot after the other, in real time.</summary>
public class UILoadingScreenRaceMulti : UILoadingScreen
{
    private const int DuelPlayers = 2;
    private const int KnockoutPlayers = 4;
    private const float DuelPanelHeight = 670f;
    private const float KnockoutPanelHeight = 1135f;
    // An integer draw excludes its upper bound: one to three rounds of dots.
    private const int SearchRoundsBound = 4;
    private const float DotSeconds = 0.1f;
    private const float LowestSkill = 0.2f;

    /// <summary>The player's first; each lies directly in its slot.</summary>
    internal UiText[] _playerNikTXT = [];

    internal Sprite[] _levelStateSprite = [];
    internal UiImage[] _rivalFlag = [];
    internal UiImage[] _rivalUpOrDwn = [];
    internal RaceMode_EnemyList _raceMode_EnemyList = null!;
    internal UiRect _findingField = null!;

    public override void StartLoader()
    {
        PrintMissionStat();
        StartMatchmaking();
    }

    /// <summary>Empties the run's list of rivals and fills it anew; <c>canLoad</c> tells when it is done.</summary>
    protected void StartMatchmaking()
    {
        ForgetRivals();
        StartRoutine(Matchmaking());
    }

    private IEnumerator<Wait> Matchmaking()
    {
        var isKnockout = LevelManager.GameType == GameType.RaceKnockout;
        var players = isKnockout ? KnockoutPlayers : DuelPlayers;
        _playerNikTXT[0].Text = PlayerStats.Instance.NickName;
        _findingField.Height = isKnockout ? KnockoutPanelHeight : DuelPanelHeight;
        for (var slot = 1; slot < _playerNikTXT.Length; slot++)
        {
            _playerNikTXT[slot].Owner.Parent!.Active = slot < players;
            _playerNikTXT[slot].Text = "";
            _rivalUpOrDwn[slot - 1].Owner.Active = false;
        }

        for (var slot = 1; slot < players; slot++)
            yield return Wait.For(FindRival(slot));

        canLoad = true;
    }

    private IEnumerator<Wait> FindRival(int slot)
    {
        for (var rounds = Rng.Range(1, SearchRoundsBound); rounds > 0; rounds--)
            yield return Wait.For(SpellFinding(_playerNikTXT[slot], Wait.RealSeconds(DotSeconds)));

        var rival = GetRandomRival(_raceMode_EnemyList);
        var spread = FirebaseParameters.RaceMultiCautiousnessVariety;
        rival.SetColor(slot);
        rival.SetSkill(MathF.Max(BalancedSkill() + Rng.Range(-spread, spread), LowestSkill));
        ObjectsPool.RivalsList.Add(rival);
        ShowRival(rival, _playerNikTXT[slot], _rivalFlag[slot - 1], _rivalUpOrDwn[slot - 1], _levelStateSprite);
    }
}
