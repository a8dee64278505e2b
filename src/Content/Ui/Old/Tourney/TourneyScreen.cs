namespace Torvanne.Content.Ui;

/// <summary>The tourney window: the league and its rewards on the left, its tabs and ranking on the right.</summary>
internal static class TourneyScreen
{
    private const float SideWidth = 580f;
    private const float BoardWidth = 900f;
    private const float ListHeight = 660f;
    private const float RowPitch = 73f;
    private const int Tiers = 3;

    public static TourneyWindow Add(UiRect windows, Tourney tourney, TourneyInitor poller)
    {
        var holder = windows.Box("TourneyWindow");
        var view = holder.Owner.AddChild("View").AsWindow().Hidden();
        var dialog = view.Dialog("Tourney", Icons.Trophy, 1620f, 880f).At(0f, -16f);
        var side = dialog.Box("League", SideWidth, 760f).At(Align.BottomLeft, 44f, 32f);
        var tabs = dialog.Row("Tabs", 76f).At(Align.TopRight, -96f, -64f);
        var board = dialog.Box("Board", BoardWidth, ListHeight).At(Align.BottomRight, -48f, 44f);
        var rewards = side.Column("Rewards", SideWidth, spacing: 8f).At(Align.Top, 0f, -520f);
        side.Caption("Rewards by place").At(Align.TopLeft, 16f, -480f);
        side.Caption("Top prize").At(170f, 140f);

        var window = holder.Carrying(new TourneyWindow
        {
            _tourney = tourney,
            _view = view.Owner,
            _cup = side.Cup(size: 310f).At(Align.Top, -110f, 0f),
            _topPrize = side.TopPrize(size: 130f).At(170f, 235f),
            _leagueName = side.Label("", 60f).At(Align.Top, 0f, -312f),
            _timer = Countdown(side).At(Align.Top, 0f, -392f),
            _rewardLines = [.. Enumerable.Range(0, Tiers).Select(_ => RewardLine(rewards))],
            _tabMarks = [.. Enum.GetValues<LeagueType>().Select(league => Tab(tabs, league, tourney))],
            _list = RankList(board),
            _loading = board.Loading("Loading the ranking").Owner,
            _infoPanel = board.InfoPanel(tourney, tryAgain: () =>
            {
                // Entering sends the points again, in case they never reached the board.
                poller.Enter();
                tourney.ShowPlayerLeagueOrReward();
            }),
        });
        dialog.CloseButton(ButtonLook.Plain.Older()).Calls(window.Close);
        return window;
    }

    /// <summary>Returns the mark that the tab wears while it is selected.</summary>
    private static SceneObject Tab(RowLayout tabs, LeagueType league, Tourney tourney)
    {
        var color = LeagueArt.Colors[(int)league];
        tabs.BlankButton($"{league}Tab", 270f, 76f, ButtonLook.Plain.Older(), out var face)
            .Calls(() => tourney.ShowLeagueOrReward(league));
        var mark = face.Plate("Selected", color.WithAlpha(0.28f));
        mark.Frame("Edge", color, thickness: 4f);
        var content = face.Row("Content", 76f, spacing: 4f);
        content.Icon(LeagueArt.Cups[(int)league], 68f);
        content.Label(league.ToString(), TypeScale.Body, color);
        return mark.Owner;
    }

    private static TourneyTimeRenderer Countdown(UiRect side)
    {
        var plate = side.Plate("Countdown", 420f, 60f, Theme.Ink);
        plate.Icon(Icons.Clock, 36f, Theme.Accent).At(Align.Left, 24f, 0f);
        plate.Caption("Ends in").At(Align.Left, 76f, 0f);
        return plate.Carrying(new TourneyTimeRenderer { _timer = plate.Label("", 38f, Theme.Accent).At(Align.Left, 224f, 0f) });
    }

    private static TourneyRewardLine RewardLine(ColumnLayout rewards)
    {
        var line = rewards.Plate("Tier", SideWidth, 70f, Theme.Faint);
        var fainter = Theme.Faint.WithAlpha(0.06f);
        line.Carrying(new SubscriptionBonusBackgroundSetterBySibling { _even = Theme.Faint, _second = fainter });
        var items = line.Row("Items", 70f, spacing: 18f).At(Align.Right, -24f, 0f);
        return line.Carrying(new TourneyRewardLine
        {
            _places = line.Label("").At(Align.Left, 24f, 0f),
            _items = [RewardItem(items), RewardItem(items), RewardItem(items)],
        });
    }

    private static SubscriptionBonusRendrer RewardItem(RowLayout items)
    {
        var item = items.Row("Item", 70f, spacing: 6f);
        var slot = item.Box("Picture", 44f, 44f);
        var spin = new Clip("Spin", 6f) { Loops = true }.Turn("", 0f, -360f, Ease.Linear);
        var glow = slot.Picture("Glow", UiShapes.Rays, 84f, 84f)
            .Carrying(new Animator { Clips = [spin], DefaultClip = spin.Name });
        return item.Carrying(new SubscriptionBonusRendrer
        {
            _glows = [glow],
            _image = slot.Icon(null, 44f),
            _name = item.Caption("").Hidden(),
            _count = item.Label("", 28f),
        });
    }

    private static TourneyRankList RankList(UiRect board)
    {
        var viewport = board.Box("Ranking", BoardWidth, ListHeight).Hidden();
        viewport.Carrying(new UiMask());
        var content = viewport.Box("Content", BoardWidth, ListHeight).At(Align.Top);
        var rowsInView = (int)MathF.Ceiling(ListHeight / RowPitch) + 1;
        return viewport.Carrying(new TourneyRankList
        {
            _scroll = viewport.Carrying(new ScrollView { Content = content, Horizontal = false, Vertical = true }),
            _rows = [.. Enumerable.Range(0, rowsInView).Select(_ => RankRow(content))],
            _rowPitch = RowPitch,
        });
    }

    private static TourneyRankRow RankRow(UiRect content)
    {
        var row = content.Plate("Row", BoardWidth - 24f, RowPitch - 7f, Theme.Faint).At(Align.Top);
        var playerMark = row.Plate("Player", Theme.Accent.WithAlpha(0.3f));
        playerMark.Frame("Edge", Theme.Accent, thickness: 3f);
        var downMark = row.Icon(Icons.Up, 30f, Theme.Danger).CentredAt(Align.Left, 40f, 0f);
        downMark.Owner.LocalEuler = new Vector3(0f, 0f, 180f);
        return row.Carrying(new TourneyRankRow
        {
            _playerMark = playerMark.Owner,
            _upMark = row.Icon(Icons.Up, 30f, Theme.Good).CentredAt(Align.Left, 40f, 0f).Owner,
            _downMark = downMark.Owner,
            _rank = row.Label("").Within(80f, Align.Right).At(Align.Left, 60f, 0f),
            _name = row.Label("").MixedCase().Within(500f, Align.Left).At(Align.Left, 180f, 0f),
            _score = row.Label("", TypeScale.Body, Theme.Gold).At(Align.Right, -32f, 0f),
        });
    }
}
