namespace Torvanne.Old.World;

/// <summary>Receives the blows of a short run. No level carries a patient, so they reach no one.</summary>
public sealed class PatientDamage : Component
{
    public void Process(int damage)
    {
    }
}
