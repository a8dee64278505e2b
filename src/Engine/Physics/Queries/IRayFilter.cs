namespace Torvanne.Engine.Physics;

/// <summary>Chooses the colliders that a ray can hit.</summary>
internal interface IRayFilter
{
    bool Accepts(Solid solid);
}
