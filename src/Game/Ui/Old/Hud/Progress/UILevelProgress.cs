namespace Torvanne.Old.Ui;

/// <summary>A distance bar with a count of metres, which shows the old best once that has been passed.</summary>
public class UILevelProgress : Component
{
    private const float FrameUnits = 6f;
    private const string Metres = " <size=33>m</size></color>";

    internal UiText? progress_value;
    internal UiText? progress_value2;
    internal UiRect progress_filler = null!;
    internal UiRect background = null!;

    /// <summary>Metres at the full bar, unless the scene marks its end with "ENDPOS".</summary>
    internal float MaxLevelDist = 31200f;

    private float progress_current;
    private float max_size;

    public bool progress_bar_active { get; private set; }

    /// <summary>Metres to the filler's width.</summary>
    public virtual float RemapValueToBar(float value) => value * max_size / MaxLevelDist;

    public virtual void ProgressBar(bool state) => progress_bar_active = state;

    public virtual void ProgressBar(float progress)
    {
        progress_bar_active = true;
        progress_filler.Width = MathF.Min(progress, max_size);
    }

    /// <summary>Counts up to <paramref name="progress"/> metres; <paramref name="value_old"/> is the best so far.</summary>
    public virtual IEnumerator<Wait> ProgressBarLerp(float progress, float lerp_time, float value_old)
    {
        for (var step = 0; step < lerp_time / Time.Step; step++)
        {
            var shown = Maths.SmoothStep(progress_current, progress, Maths.SmoothStep(0f, 1f, step * Time.Step / lerp_time));
            ProgressBar(RemapValueToBar(shown));
            ShowMetres(shown);
            if (shown > value_old)
                ProgressBarText($"<size=33>BEST:</size>\n<color=#AA8855>{value_old:0}{Metres}", append: false, slot: 2);

            yield return Wait.Step;
            progress_current = shown;
        }
    }

    /// <param name="slot">2 is the second text, if there is one; anything else the first.</param>
    public virtual void ProgressBarText(string text, bool append, int slot)
    {
        if (progress_value is null)
            return;

        var target = slot == 2 ? progress_value2 ?? progress_value : progress_value;
        target.Text = append ? target.Text + text : text;
    }

    protected override void OnStart()
    {
        MaxLevelDist = SceneTree.Find("ENDPOS")?.Position.Z ?? MaxLevelDist;
        max_size = background.Width - FrameUnits;
        ProgressBar(0f);
        ShowMetres(0f);
    }

    private void ShowMetres(float metres) => ProgressBarText($"<color=#FFCC00> {metres:0}{Metres}", append: false, slot: 1);
}
