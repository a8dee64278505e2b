namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>Lets a clip hide or destroy the object that it plays on.</summary>
public sealed class AnimationEvents : Component
{
    public const int HideIndex = -1;
    public const int DestroyIndex = -2;

    public void AnimEvent(int Index)
    {
        if (Index == HideIndex)
            Owner.Active = false;
        else if (Index == DestroyIndex)
            Owner.Destroy();
    }
}
