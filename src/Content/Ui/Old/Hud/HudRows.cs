/*
 * Builds three kinds of row of the same size: a participant, a pause menu option and the choice of
 * driving side. Each is a plate or box whose parts go to the component it returns. The
 * driving-side row needs its steps in order, since its buttons call the component that also holds
 * them.
 */
namespace Torvanne.Content.Ui;

/// <summary>The rows of the older pause menu and of the list of participants.</summary>
public static class HudRows
{
    private const float Width = 620f;
    private const float Height = 80f;

    public static RaceOpponentSlotUI ParticipantRow(this Component parent)
    {
        var row = parent.Plate("Participant", Width, Height, Theme.Panel);
        // Stripe and rim are white and listed together, so one colour can be given to both. Of the
        // status sprites, the check comes first and the cross second.
        return row.Carrying(new RaceOpponentSlotUI
        {
            _coloredImages = [row.Plate("Stripe", Color.White).Along(Align.Left, 12f), row.Frame("Rim", Color.White)],
            _Flag = row.Icon(Icons.Helmet, 56f).At(Align.Left, 36f),
            _name = row.Label("").MixedCase().Within(400f, Align.Left).At(Align.Left, 116f),
            _statusICO = row.Icon(null, 44f).At(Align.Right, -32f),
            _statusSprites = [Icons.Check, Icons.Close],
        });
    }

    /// <summary>It sounds its own click.</summary>
    public static UIPauseMenuBtn OptionButton(this Component parent, string name)
    {
        var face = parent.Plate(name, Width, Height, Theme.Raised);
        face.Frame("Edge", Theme.Rim);
        face.Carrying(new UiButton());
        // The shadow is added before the front label so that it lies behind it. Only the shadow is
        // handed to the component, and the front label is marked by the object name "name".
        var shadow = face.Label(name, color: Theme.Ink).At(2f, -3f);
        face.Label(name).Named("name");
        return face.Carrying(new UIPauseMenuBtn { button_name = name, button_name_Shdw_T = shadow });
    }

    public static DriveHandsButtons DriveHandsRow(this Component parent)
    {
        var row = parent.Box("DriveHands", Width, Height);
        var hands = row.Carrying(new DriveHandsButtons
        {
            _active = OldKit.Flat(Theme.Gold),
            _inactive = OldKit.Flat(Theme.Raised),
        });
        // The component has to exist before the buttons, whose clicks call its methods, and both
        // buttons have to be set before one is activated. The row starts with the left hand
        // chosen.
        hands._leftButton = Choice("LeftHand", "Left hand", Align.Left, hands.DisplayDisabledRHD);
        hands._rightButton = Choice("RightHand", "Right hand", Align.Right, hands.DisplayEnabledRHD);
        hands.ActivateQualityButton(hands._leftButton);
        return hands;

        UiImage Choice(string name, string caption, Align side, Action choose)
        {
            // Each half is 304 wide, which leaves a gap of 12 in the middle of the 620.
            var face = row.Plate(name, Width / 2f - 6f, Height, Color.White).At(side);
            face.Label(caption);
            face.Carrying(new UiButton()).Does(new ButtonSimpleSound()).Calls(choose);
            return face;
        }
    }
}
