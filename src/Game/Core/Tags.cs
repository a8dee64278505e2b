namespace Torvanne.Scripts.Core;

/// <summary>The tags by which scene objects are told apart.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Rival = "Rival";
    public const string PoliceTraffic = "EnemyCarPolice";
}
