namespace Torvanne.Old._scripts.SocialServiceRoot.Firebase;

/// <summary>A group of bots that all play alike.</summary>
public sealed class AndroidUserGropSettings
{
    public int GroupSize = 10;
    public float RacePerHour = 1f;
    public float Skill = 1f;
    public Mode Mode = Mode.Endless;
}
