/*
 * Builds a row per patient from a template and fills the rows in list order. Show recreates them
 * when IsNeedCreateRenderers says so, then calls ShowPatient; subclasses override either to keep
 * their rows or fill them differently.
 */
namespace Torvanne.Old._scripts.Job;

/// <summary>A row for each patient, under its own object.</summary>
public class PatientListRenderer : Component
{
    internal Template _patientPrefab = null!;

    protected List<PatientRenderer> _patientsRenderers { get; private set; } = [];

    protected virtual bool IsNeedCreateRenderers => true;

    public virtual void Show(IReadOnlyList<Patient> patients)
    {
        if (IsNeedCreateRenderers)
        {
            // Every child goes, not just rows, so nothing lasting may hang under this object.
            foreach (var child in Owner.Children)
                child.Destroy();

            _patientsRenderers = [.. patients.Select(_ => _patientPrefab.Create(Owner).Require<PatientRenderer>())];
        }

        ShowPatient(patients);
    }

    /// <summary>A patient whom the current job does not know is not rescued, and pays nothing.</summary>
    protected virtual void ShowPatient(IReadOnlyList<Patient> patients)
    {
        // Pairs by position and stops at the shorter list, so with kept rows any surplus patients
        // are not shown.
        foreach (var (row, patient) in _patientsRenderers.Zip(patients))
        {
            var condition = JobManager.GetAllConditions().Find(condition => condition.Patient == patient);
            row.Show(patient);
            if (condition is not null && JobManager.IsPatientRescued(patient))
                row.SetAsRescued();
            else
                (row as DetailedPatientRenderer)?.SetReward(condition?.Money ?? 0);
        }
    }
}
