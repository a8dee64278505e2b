/*
 * Turns a clip's event number into an action: -1 switches off the object whatever its name, while
 * 1 and 2 play a tap clip only on the object named TapToPlay.
 */
namespace Torvanne.Old.Ui;

/// <summary>Takes the numbered events of its object's clips.</summary>
public sealed class UI_Animations_Events : Component
{
    public const int Deactivate = -1;
    public const string TapPromptName = "TapToPlay";
    public const string FirstTapClip = "TapHere_Anim";
    public const string SecondTapClip = "TapHere_Anim2";

    public void AnimEvents(int Index)
    {
        if (Index == Deactivate)
            Owner.Active = false;
        else if (Owner.Name == TapPromptName && Index is 1 or 2)
            Require<ClipPlayer>().Play(Index == 1 ? FirstTapClip : SecondTapClip);
    }
}
