namespace Torvanne.Scripts.Core;

/// <summary>The riders. The numbers are stored in the player record.</summary>
public enum PersonageID
{
    Girl = 0,
}

/// <summary>A rider's entry in the catalogue.</summary>
public sealed class PersonageStaticData
{
    public PersonageID PersonageID;
    public Template Template = null!;
}
