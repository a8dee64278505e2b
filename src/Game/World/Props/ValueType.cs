namespace Torvanne.Scripts.World;

/// <summary>How much a breakable object is worth.</summary>
public enum ValueType
{
    None,
    Trash,
    ManmadeCheap,
    ManmadeImportant,
    CarsSmall,
    CarsAverage,
    CarsBig,
}
