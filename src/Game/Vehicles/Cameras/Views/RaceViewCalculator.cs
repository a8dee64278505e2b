namespace Torvanne.Scripts.Vehicles;

/// <summary>A view that the player rides in.</summary>
public abstract class RaceViewCalculator : ViewCalculator, IFixedUpdateCalculator
{
    private const float RetrySeconds = 0.1f;

    /// <summary>The player's bike, once the view has found it.</summary>
    protected abstract CarControl? Control { get; }

    protected abstract bool IsFirstPerson { get; }

    public void TrySetCameraTypeToCarControl() => StartRoutine(SetCameraType());

    public abstract void FixedCalculate();

    private IEnumerator<Wait> SetCameraType()
    {
        while (!Control.Exists())
        {
            Log.Warning("Camera doesn't have _carControl reference");
            yield return Wait.Seconds(RetrySeconds);
        }

        Control.SetCameraType(IsFirstPerson);
    }
}
