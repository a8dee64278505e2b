namespace Torvanne.Old.Economy;

/// <summary>What the analytics want to know about the heist under way.</summary>
public sealed class HeistAnalytic
{
    public int StageDeath { get; set; }
    public int TotalDeath { get; set; }
    public DateTime StartTime { get; set; }
    public int Ads { get; set; }

    /// <summary>What the vehicle touched last.</summary>
    public SceneObject? LastDamageObject { get; set; }

    public void AddDeath()
    {
        StageDeath++;
        TotalDeath++;
    }

    public void ClearStage()
    {
        StageDeath = 0;
        Ads = 0;
    }

    public void ClearAll()
    {
        ClearStage();
        TotalDeath = 0;
        StartTime = default;
    }
}
