namespace Torvanne.Engine.Ui;

/// <summary>A line of text that takes the keyboard from a click on it until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : UiControl
{
    private const string Caret = "|";

    private const int MaxLength = 32;

    public event Action<string>? Changed;

    /// <summary>The text element that shows what was typed.</summary>
    public UiText? Label { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    public bool IsEditing => UiInput.Focused == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
            Changed?.Invoke(value);
        }
    } = "";

    internal void Type(char character)
    {
        if (character == '\b')
            Text = Text[..Math.Max(Text.Length - 1, 0)];
        else if (Text.Length < MaxLength && !char.IsControl(character))
            Text += character;
    }

    internal void EndEdit()
    {
        if (!IsEditing)
            return;

        UiInput.Focused = null;
        Refresh();
    }

    protected override void OnClicked()
    {
        UiInput.Focused = this;
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    private void Refresh()
    {
        Label?.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
    }
}
