/*
 * Builds a mission row as a faint plate that fills its root, with the description on the left and
 * the progress and reward button on the right. The button's plate, clear face and coin row are
 * made first, because the view components take references into them. Both components sit on the
 * root, and the inner one is added while the outer one's initialiser runs.
 */
namespace Torvanne.Content.Ui;

/// <summary>One mission in the mission window.</summary>
public static class MissionLine
{
    public const float Width = 1120f;

    private const float Height = 98f;
    private const float ButtonHeight = 70f;

    public static Template Template { get; } = new("MissionView", Build);

    private static void Build(SceneObject root)
    {
        var line = root.AsElement(Width, Height).Plate("Plate", Theme.Faint);

        // The mission tints the image on the button's own object, so the kit's face stays clear.
        var plate = line.Plate("Collect", 210f, ButtonHeight, Color.White).At(Align.Right, -20f, 0f);
        plate.BottomTint = Theme.Shade;
        var collect = plate.Rect.AsButton(ButtonLook.Clear, out var face);
        // The row lays out its children from left to right, so the coin goes in before the reward
        // label, which the initialiser below adds.
        var amount = face.Row("Amount", ButtonHeight, spacing: 12f);
        amount.Icon(Icons.Coin, 42f);

        root.Add(new MissionView
        {
            _missionDescription = line.Label("", 34f).MixedCase().Within(600f, Align.Left).At(Align.Left, 108f, 0f),
            _progress = line.Label("", TypeScale.Body, Theme.Muted).MixedCase().At(Align.Right, -260f, 0f),
            _collectButton = root.Add(new MissionViewButton
            {
                _collectButton = collect,
                _skipButton = line.IconButton("Skip", Icons.Next, size: ButtonHeight).At(Align.Right, -420f, 0f).Hidden(),
                _rewardText = amount.Label("", 38f, Theme.Ink),
                _activeStarImage = line.Icon(Icons.Star, 50f, Theme.Gold).At(Align.Left, 36f, 0f),
                _inactiveStarImage = line.Icon(Icons.Check, 50f, Theme.Muted).At(Align.Left, 36f, 0f),
            }),
        });
    }
}
