namespace Torvanne.Scripts.Core;

/// <summary>The chosen rider.</summary>
public sealed class PersonagesData
{
    public PersonageID Selected = PersonageID.Girl;
}
