namespace Torvanne.Scripts.World;

// The horn: the longer the car, the louder and deeper.
public partial class CarEnemy
{
    private const float HornVolumePerMetre = 0.4f;
    private const float HornPitchScale = 8f;
    private const float HornPitchFalloff = 1.25f;
    private const float HornFadePerStep = 0.2f;
    private const float ShortHonkSeconds = 0.55f;
    private const float SecondHonkChance = 0.5f;

    private static readonly (float Min, float Max) FirstHonkSeconds = (0.25f, 1f);
    private static readonly (float Min, float Max) SecondHonkSeconds = (0.25f, 1.5f);

    internal Sound[] carHornOnOvertake = [];
    internal float carHornOnOvertakeLevel = 1f;

    private SoundSource? sourceCarHorn;

    public bool SoundON => true;

    protected virtual IEnumerator<Wait> SoundHorn(float probability, float duration_mul)
    {
        if (Rng.Value > probability || sourceCarHorn is not { } horn || carHornOnOvertake.Length == 0)
            yield break;

        horn.Sound = Rng.Pick(carHornOnOvertake);
        horn.Loop = false;
        horn.Pitch = HornPitchScale / MathF.Pow(car_length, HornPitchFalloff);
        var seconds = Draw(FirstHonkSeconds) * duration_mul;
        yield return Wait.For(Honk(horn, car_length * carHornOnOvertakeLevel * HornVolumePerMetre, seconds));

        if (seconds < ShortHonkSeconds && Rng.Value < SecondHonkChance)
            yield return Wait.For(Honk(horn, 1f, Draw(SecondHonkSeconds)));
    }

    private static IEnumerator<Wait> Honk(SoundSource horn, float volume, float seconds)
    {
        horn.Volume = volume;
        horn.Play();
        yield return Wait.Seconds(seconds);
        while (horn.Volume > 0f)
        {
            horn.Volume -= HornFadePerStep;
            yield return Wait.Step;
        }

        horn.Stop();
    }
}
