namespace Torvanne.Content.Models;

/// <summary>The looks of one kind of traffic vehicle. It faces +z, centred on the origin, with its tyres on y = 0.</summary>
/// <param name="Name">"Bus" and "Ambulance2" mark the vehicles that are too big for some runs.</param>
/// <param name="Share">Its weight in the traffic mix.</param>
/// <param name="Body">Everything, wheels and lamp glass included, for the paint shader.</param>
/// <param name="LowBody">The same from 120 m away.</param>
/// <param name="HeadLamp">The centre of the right headlamp's glass; halos and indicators are hung there.</param>
/// <param name="TailLamp">The centre of the right tail lamp's glass.</param>
/// <param name="Paints">Paint materials, of which each car draws one.</param>
public sealed record TrafficModel(
    string Name, float Share, Shape Body, Shape LowBody, Vector3 HeadLamp, Vector3 TailLamp, IReadOnlyList<Material> Paints);
