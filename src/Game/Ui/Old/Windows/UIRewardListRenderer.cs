/*
 * Rebuilds a row of reward icons on each Show: the old children are destroyed, one icon is created
 * per reward, and the row is widened to fit. The background follows the reward's type.
 */
namespace Torvanne.Old.Ui;

/// <summary>Shows rewards as a row of icons in the grid on its object.</summary>
public sealed class UIRewardListRenderer : Component
{
    internal Sprite _moneyBackground = null!;
    internal Sprite _goldBackground = null!;
    internal Sprite _mapBackground = null!;
    internal Template _rewardTemplate = null!;

    public void Show(IEnumerable<WinReward> rewards)
    {
        foreach (var child in Owner.Children)
            child.Destroy();

        var count = 0;
        foreach (var reward in rewards)
        {
            // Chosen before the icon is created, so an unknown reward type throws without leaving
            // an empty icon behind.
            var background = BackgroundOf(reward);
            _rewardTemplate.Create(Owner).Require<RewardRenderer>().Show(reward, background);
            count++;
        }

        var grid = Require<GridLayout>();
        // Each icon counts with one spacing: three cells of 100 with a spacing of 10 give 330, and
        // no rewards give 0.
        Require<UiRect>().Width = (grid.CellSize.X + grid.Spacing.X) * count;
    }

    private Sprite BackgroundOf(WinReward reward) => reward switch
    {
        RewardMoney => _moneyBackground,
        RewardGold => _goldBackground,
        RewardNewJob => _mapBackground,
        _ => throw new ArgumentException($"There is no picture for {reward.Name}", nameof(reward)),
    };
}
