namespace Torvanne.Content.Ui;

/// <summary>Gives the garage's coming and going pieces their two clips.</summary>
public static class SlidingElements
{
    /// <summary>Puts the element on a placed rectangle, hidden to begin with; it comes and goes by a sideways offset.</summary>
    public static T Slides<T>(this UiRect holder, T element, string showClip, string hideClip, float x) where T : SlidingElement
    {
        var (place, offset) = (holder.AnchoredPosition, new Vector2(x, 0f));
        var player = new ClipPlayer
        {
            Clips = [Motions.SlideInClip(showClip, "", place, offset), Motions.SlideOutClip(hideClip, "", place, offset)],
        };
        holder.Owner.Add(new UiGroup());
        holder.Owner.Add(player).On(Motions.HiddenEvent, element.Deactivate);
        return holder.Hidden().Owner.Add(element);
    }
}
