/*
 * Shows one level as a button with two looks, selected and at rest. Initialize comes first, since
 * it stores the colour and the perfect flag that both looks read. Hightlight and Dehightlight then
 * switch between them through Dress, and also show or hide the path.
 */
namespace Torvanne.Old.Ui;

/// <summary>One level on the short-run map.</summary>
public sealed class UIShortRunsButton : Component
{
    public const string SelectedClip = "MissionBtn_Selected";
    public const string DeselectedClip = "MissionBtn_deSelected";

    private const float PerfectRestScale = 0.6f;
    private const float RestScale = 0.75f;

    internal UiButton _button = null!;
    internal UiImage _icon = null!;
    internal UiText _levelNumber = null!;

    /// <summary>The path that leads to the level, shown while it is selected.</summary>
    internal SceneObject? _way;

    private Color _currentColor;

    public bool isCompl { get; private set; }

    public bool isPerf { get; private set; }

    /// <summary>The colour of a level's marks, whether it is perfect or not.</summary>
    public static Color GetColor(bool isPerfect) => Color.Black;

    /// <param name="level">Counted from 0.</param>
    public void Initialize(int level, bool isOpen, bool isComplited, bool isPerfect, Action onClick)
    {
        Log.Info($"{level} isOpen = {isOpen} isComplited = {isComplited} isPerfect = {isPerfect}");
        isCompl = isComplited;
        isPerf = isPerfect;
        _currentColor = GetColor(isPerfect);
        // Must follow the fields above, because the resting look reads isPerf and _currentColor.
        Dehightlight();
        Owner.RequireChild("Sel").Require<UiImage>().Color = _currentColor;

        // A closed level is hidden whole and gets neither an action nor a number.
        Owner.Active = _button.Enabled = _levelNumber.Enabled = isOpen;
        if (!isOpen)
            return;

        Log.Info("SetAsOpened");
        _button.SetAction(onClick);
        _levelNumber.Text = (level + 1).ToString();
    }

    public void Hightlight()
    {
        Log.Info("Higlight");
        Dress(SelectedClip, scale: 1f);
        _way?.Active = true;
        // Runs after Dress, which has just given the icon the colour copied here. Without a path
        // the list is empty.
        foreach (var image in _way?.GetAllInChildren<UiImage>() ?? [])
            image.Color = _icon.Color;
    }

    public void Dehightlight()
    {
        // A perfect level rests at 0.6 of its selected size, any other at 0.75.
        Dress(DeselectedClip, isPerf ? PerfectRestScale : RestScale);
        _way?.Active = false;
    }

    public void SetAsComplited() => Owner.Active = false;

    private void Dress(string clip, float scale)
    {
        Get<ClipPlayer>()?.Play(clip);
        Owner.LocalScale = new Vector3(scale, scale, 1f);
        _icon.Color = _levelNumber.Color = _currentColor;
    }
}
