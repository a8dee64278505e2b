namespace Torvanne.Content.Ui;

/// <summary>Rewards as pictures over their amounts.</summary>
public static class RewardIcons
{
    private const float Width = 190f;
    private const float Height = 150f;

    private static readonly Template Icon = new("Reward", root => AsReward(root.AsElement(Width, Height)));

    public static RewardRenderer RewardIcon(this Component parent) => AsReward(parent.Box("Reward", Width, Height));

    public static UIRewardListRenderer RewardList(this Component parent)
    {
        var list = parent.Box("RewardList", 0f, Height);
        list.Carrying(new GridLayout { CellSize = new Vector2(Width, Height), Spacing = new Vector2(16f, 0f) });
        return list.Carrying(new UIRewardListRenderer
        {
            _rewardTemplate = Icon,
            _moneyBackground = Icons.Gem,
            _goldBackground = Icons.Ticket,
            _mapBackground = Icons.Flag,
        });
    }

    /// <summary>The button that shares a win.</summary>
    public static UiButton ShareWinButton(this Component parent)
    {
        var button = parent.Button("Share", "Share", ButtonLook.Plain.Older(), Icons.Camera, 300f, 80f);
        return button.Calls(button.Carrying(new WinShareButton()).ShareButton);
    }

    private static RewardRenderer AsReward(UiRect cell)
    {
        var plate = cell.Plate("Plate", Theme.Faint);
        var amount = plate.Label("").At(-8f, -46f);

        // The renderer sets the width by the digits, which is too little for a name.
        amount.Overflow = TextOverflow.Spill;
        return cell.Carrying(new RewardRenderer { _background = plate.Icon(null, 76f).At(4f, 22f), _description = amount });
    }
}
