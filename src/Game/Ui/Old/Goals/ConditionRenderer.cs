namespace Torvanne.Old.Ui;

/// <summary>One goal of a run, which slides in and is greyed while unreached.</summary>
public sealed class ConditionRenderer : Component
{
    internal UiText text = null!;
    internal UIPositionLerp _positionLerp = null!;
    internal Color complitedColor = new(1f, 1f, 0.741f);
    internal Color notComplitedColor = new(0.5f, 0.55f, 0.59f);

    /// <summary>Puts the progress before the last word: "Reach 120/500M".</summary>
    public static string AddProgressToDestription(string description, int progress) =>
        description.Insert(description.LastIndexOf(' ') + 1, $"{progress}/").Trim(' ');

    public void Show(ComplitionCondition condition)
    {
        var isReached = condition.IsReached();
        _positionLerp.TargetPositionX(0f);
        text.Text = isReached ? condition.Desription : AddProgressToDestription(condition.Desription, condition.CurrentValue);
        text.Color = isReached ? complitedColor : notComplitedColor;
    }
}
