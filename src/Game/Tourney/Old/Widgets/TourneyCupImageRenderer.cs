namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>A league's cup in its laurel.</summary>
public class TourneyCupImageRenderer : Component
{
    internal UiImage _lavr = null!;
    internal UiImage _cup = null!;

    /// <summary>Laurel and cup of each league in turn.</summary>
    internal Sprite[] _sprites = [];

    /// <summary>A burst of sparks. It is a clip, since the world's particles are drawn behind the interface.</summary>
    internal ClipPlayer _effect = null!;

    public enum AnimName
    {
        Change = 0,
        Select = 1,
    }

    public static string ClipName(AnimName name) => $"CupIMG_{name}";

    public virtual void DrawCup(LeagueType type) => Draw(_lavr, _cup, type);

    public void PlayAnimation(AnimName name) => Get<ClipPlayer>()?.Play(ClipName(name));

    /// <summary>For a clip's event to be bound to; the sparks are started through <see cref="WaitEffect"/>.</summary>
    public void GetEffect()
    {
    }

    public IEnumerator<Wait> WaitEffect()
    {
        _effect.Owner.Active = true;
        _effect.Play();
        yield return Wait.Until(() => !_effect.IsPlaying);
        _effect.Owner.Active = false;
    }

    protected void Draw(UiImage laurel, UiImage cup, LeagueType type)
    {
        laurel.Sprite = _sprites[2 * (int)type];
        cup.Sprite = _sprites[2 * (int)type + 1];
    }
}
