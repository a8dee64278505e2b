namespace Torvanne.Old._scripts.Job;

/// <summary>Reveals the patients one after the other.</summary>
public sealed class ConsistentPatientListRenderer : PatientListRenderer
{
    /// <summary>Seconds between two rows.</summary>
    internal float _delay = 0.2f;

    public event Action? PatientShowed;

    /// <summary>Whether those who are alive count as rescued.</summary>
    public bool WinMode { get; set; }

    protected override void ShowPatient(IReadOnlyList<Patient> patients) => StartRoutine(Reveal(patients));

    private IEnumerator<Wait> Reveal(IReadOnlyList<Patient> patients)
    {
        foreach (var (row, patient) in _patientsRenderers.Zip(patients))
        {
            if (WinMode && patient.IsAlive)
                row.SetAsRescued();

            row.Show(patient);
            PatientShowed?.Invoke();
            yield return Wait.Seconds(_delay);
        }
    }
}
