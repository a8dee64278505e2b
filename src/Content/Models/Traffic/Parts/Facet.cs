namespace Torvanne.Content.Models;

/// <summary>The faces met along one side of a car's plan, from the middle of its nose to the middle of its tail.</summary>
internal enum Facet
{
    Nose,
    NoseSide,
    FrontCorner,
    Wing,
    Door,
    RearCorner,
    TailSide,
    Tail,
}
