/*
 * Holds back the level load while a rival is being found for show. StartLoader clears canLoad and
 * the old rivals before it starts FindRival, which spells out the search, draws one rival, sets
 * its skill and colour, and only then lets the loader go on.
 */
namespace Torvanne.Old.Ui;

/// <summary>The loading screen of a duel, which makes a show of finding the rival.</summary>
public sealed class UILoadingScreen_Race : UILoadingScreen
{
    // An integer draw excludes its upper bound: none to four rounds of dots.
    private const int SearchRoundsBound = 5;
    private const float DotSeconds = 0.15f;
    private const float FoundSeconds = 0.2f;
    private const int RivalColorIndex = 1;

    internal UiText PlayerNikTXT = null!;
    internal UiText RivalNikTXT = null!;
    internal UiImage RivalFlag = null!;
    internal RaceMode_EnemyList raceMode_EnemyList = null!;
    internal Sprite findingSprite = null!;
    internal Sprite[] _rivalLvlState = [];
    internal UiImage _rivaLvlImage = null!;

    public override void StartLoader()
    {
        _rivaLvlImage.Owner.Active = false;
        canLoad = false;
        PlayerNikTXT.Text = PlayerStats.Instance.NickName;
        ForgetRivals();
        StartRoutine(FindRival());
        PrintMissionStat();
    }

    private IEnumerator<Wait> FindRival()
    {
        RivalFlag.Sprite = findingSprite;
        for (var rounds = Rng.Range(0, SearchRoundsBound); rounds > 0; rounds--)
        {
            yield return Wait.For(SpellFinding(RivalNikTXT, Wait.Seconds(DotSeconds)));
            // Leaves the third dot readable before the next round rewrites the label. A round
            // lasts about 0.6 s, so the whole search takes about 0.2 to 2.6 s.
            yield return Wait.Seconds(DotSeconds);
        }

        yield return Wait.Seconds(FoundSeconds);
        var rival = GetRandomRival(raceMode_EnemyList);
        ObjectsPool.RivalsList.Add(rival);
        rival.SetSkill(BalancedSkill());
        rival.SetColor(RivalColorIndex);
        ShowRival(rival, RivalNikTXT, RivalFlag, _rivaLvlImage, _rivalLvlState);
        canLoad = true;
    }
}
