/*
 * Carries one style for the StyleSelector that creates it: Init fills it in, a click hands the
 * style back to SelectStyle, and the selector then marks the chosen button by its style id.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>One paint style in the list.</summary>
public sealed class StyleButton : Component, IButton
{
    internal UiImage _image = null!;
    internal UiButton _button = null!;
    internal SceneObject _selectedObject = null!;

    private StyleSelector _styleSelector = null!;

    public IStyle Style { get; private set; } = null!;

    public void Init(IStyle style, StyleSelector styleSelector)
    {
        Style = style;
        _styleSelector = styleSelector;
        _image.Sprite = style.Icon;
        Owner.Name = style.StyleId.ToString();
    }

    public void SetSelectedStatus(SkinStyleId selected) => _selectedObject.Active = selected == Style.StyleId;

    /// <summary>
    /// Style is read at the click, not here, so Init only has to run before the first click.
    /// </summary>
    protected override void OnStart() => _button.Clicked += () => _styleSelector.SelectStyle(Style);
}
