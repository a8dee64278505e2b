/*
 * Sets which rows, buttons and texts the end window shows for a result. Open stores GameResult and
 * then calls BuildPanel, which takes the win flag as an argument but reads GameResult for the
 * finer cases and for the labels. Rows are switched first and the gem and bonus counters started
 * last, because each of the two is started only if it is visible in the tree.
 */
namespace Torvanne.Old.Modes;

// What the window shows for each result.
public sealed partial class KnockOutEndWindow
{
    private static readonly Color DefeatColor = Color.Hex(0xC83C0F);
    private static readonly Color VictoryColor = Color.Hex(0x0FA0C8);

    internal UiButton _doubleButton = null!;
    internal SceneObject _restartButton = null!;

    // Each counter's parent is the row that is shown or hidden with it.
    internal CurrencyRenderer _gemReward = null!;
    internal CurrencyRenderer _tourneyBonus = null!;
    internal CurrencyRenderer _piggyBank = null!;

    /// <summary>The headline and the subline.</summary>
    internal UiText[] _looseLabel = [];

    internal UiImage _background = null!;
    internal SceneObject[] _victoryCollection = [];
    internal SceneObject _eventsInGarage = null!;

    public void BuildPanel(bool victory)
    {
        _background.Color = victory ? VictoryColor : DefeatColor;
        _restartButton.Active = !victory;
        // On a win the button was switched off just above, so the search must include inactive
        // objects to find its text.
        _restartButton.RequireInChildren<UiText>(includeInactive: true).Text = victory ? "New race" : "Restart";
        _piggyBank.Owner.Active = victory;
        _doubleButton.Owner.Active = victory;
        foreach (var item in _victoryCollection)
            item.Active = victory;

        _gemReward.Owner.Parent!.Active = victory || GameResult is GameResult.KnockSecondPlace or GameResult.KnockThirdPlace;
        // Hidden only after a wreck or a fourth place, so a Timeout still shows the bonus though
        // it hides the gems.
        _tourneyBonus.Owner.Parent!.Active = victory || GameResult is not (GameResult.CarTrashed or GameResult.KnockFourthPlace);
        GetLabelText();

        if (_gemReward.Owner.IsActiveInTree)
            _gemReward.Show(Reward, 0);
        if (_tourneyBonus.Owner.IsActiveInTree)
            _tourneyBonus.Show(_tourneyScore, 0);
    }

    public void GetLabelText()
    {
        _looseLabel[0].Text = GameResult == GameResult.Win ? "you win!" : "Knocked out";
        // Results without a case, such as Arrested, keep the text already in the label.
        _looseLabel[1].Text = GameResult switch
        {
            GameResult.Win => PlayerStats.Instance.NickName,
            GameResult.KnockSecondPlace => PlaceText(2),
            GameResult.KnockThirdPlace => PlaceText(3),
            GameResult.KnockFourthPlace => PlaceText(4),
            GameResult.CarTrashed => "Car trashed",
            _ => _looseLabel[1].Text,
        };
    }

    /// <summary>The racers are listed as they come: nothing is ordered, and nothing is filtered out.</summary>
    public void SortSlots()
    {
    }

    /// <inheritdoc cref="SortSlots"/>
    public void SortingSlots()
    {
    }

    /// <inheritdoc cref="SortSlots"/>
    public List<IPlayerInfo>? CheckForDublicate() => null;

    private static string PlaceText(int place) => $"{place}<size=150>th</size> place";
}
