namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>Notes what a mission has gained in the run; it draws nothing.</summary>
public sealed class InGameMissionRenderer : Component
{
    public int Progress { get; private set; }

    public void SetActive(Mission mission, bool isReaded) => Progress = mission.Conditions[0].Progress;

    public void SetComplited(Mission mission, Action? onClick, bool isReaded) => SetActive(mission, isReaded);

    public void ShowProgress(int current, int target)
    {
    }
}
