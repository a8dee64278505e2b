/*
 * Turns a button into a two-step one: UIConfirmation raises confirmed, and the next release of a
 * touch lowers it. OnLateFrame settles that flag first and then moves the width, label height and
 * text towards the matching state. The resting values are read from the scene in OnStart, so the
 * layout there is what the button returns to.
 */
namespace Torvanne.Old.Ui;

/// <summary>Widens its button into a question at the first press, until the next touch ends anywhere.</summary>
public sealed class UIButtonConfirmation : Component
{
    private const float WidthFollowPerSecond = 30f;
    private const float LabelFollowPerSecond = 60f;

    internal SceneObject btn_text = null!;
    internal float width_confirmed = 200f;
    internal float text_pos_confirmed = 2f;
    internal string text_confirmed = "";

    /// <summary>
    /// Shields a new question from a release in the same frame, which would otherwise end it at
    /// once.
    /// </summary>
    private bool filter_first_click;
    private UiRect rect_transform = null!;
    private UiText text_T = null!;
    private float width_default;
    private float text_pos_default;
    private string text_default = "";

    public bool confirmed { get; private set; }

    public void UIConfirmation() => confirmed = filter_first_click = true;

    protected override void OnStart()
    {
        rect_transform = Require<UiRect>();
        text_T = btn_text.Require<UiText>();
        width_default = rect_transform.Width;
        text_pos_default = btn_text.LocalPosition.Y;
        text_default = text_T.Text;
    }

    protected override void OnLateFrame()
    {
        // A press on a control is no "Tap", but it ends the question all the same.
        if ((Buttons.Released(Buttons.Tap) || Pointer.Released) && !filter_first_click)
            confirmed = false;

        // Cleared each late frame, so the shield covers one check only and the following release
        // ends the question.
        filter_first_click = false;
        ButtonConfirmationState();
    }

    private void ButtonConfirmationState()
    {
        var width_target = confirmed ? width_confirmed : width_default;
        var text_pos_target = confirmed ? text_pos_confirmed : text_pos_default;
        text_T.Text = confirmed ? text_confirmed : text_default;
        // The share of the gap closed grows with the frame time: at 60 frames a second the width
        // closes 30/60, half of what is left, and the label 60/60, all of it.
        rect_transform.Width = Maths.Lerp(rect_transform.Width, width_target, Time.Delta * WidthFollowPerSecond);

        var place = btn_text.LocalPosition;
        btn_text.LocalPosition = place.SetY(Maths.Lerp(place.Y, text_pos_target, Time.Delta * LabelFollowPerSecond));
    }
}
