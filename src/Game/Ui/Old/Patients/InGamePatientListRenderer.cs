namespace Torvanne.Old._scripts.Job;

/// <summary>The patients during a run. The rows are made once, and hang under the timer.</summary>
public sealed class InGamePatientListRenderer : PatientListRenderer
{
    private const float LeftOfTimer = 40f;
    private const float BelowTimer = 200f;

    internal SceneObject? TimeText;

    protected override bool IsNeedCreateRenderers => _patientsRenderers.Count == 0;

    /// <summary>The rows stay for the whole run.</summary>
    public void Hide()
    {
    }

    protected override void ShowPatient(IReadOnlyList<Patient> patients)
    {
        foreach (var (row, patient) in _patientsRenderers.Zip(patients))
            row.Show(patient);
    }

    protected override void OnStep()
    {
        if (TimeText is { LocalPosition: var timer })
            Owner.LocalPosition = new Vector3(timer.X - LeftOfTimer, timer.Y - BelowTimer * TimeText.LocalScale.Y, 0f);
    }
}
