namespace Torvanne.Content.Models;

/// <summary>The vehicles that make up the traffic.</summary>
public static class TrafficModels
{
    public static IReadOnlyList<TrafficModel> City => field ??= Fleet(0xD7263D, 0x1B6CF2, 0xF2F4F7, 0xFFB400, 0x19B38A, 0x8E99A8);

    public static IReadOnlyList<TrafficModel> Candy => field ??= Fleet(0xFF7EB6, 0x7ED9FF, 0xFFE66D, 0x9BF2B1, 0xC9A0FF);

    private static TrafficModel[] Fleet(params uint[] colours)
    {
        var paints = Array.ConvertAll(colours, rgb => SharedMaterials.Painted(Color.Hex(rgb), Color.White));
        return
        [
            Car("Saloon", 4f, length: 4.5f, height: 1.42f, boot: 0.9f, paints),
            Car("Hatchback", 3f, length: 3.9f, height: 1.5f, boot: 0.1f, paints),
            Car("Van", 2f, length: 5f, height: 2.1f, boot: 0f, paints),
        ];
    }

    private static TrafficModel Car(string name, float share, float length, float height, float boot, Material[] paints)
    {
        const float Width = 1.84f;
        var end = length / 2f;
        Vector2[] side =
        [
            new(-end, 0.25f), new(-end, 0.92f), new(-end + boot + 0.05f, 0.98f), new(-end + boot + 0.5f, height),
            new(end - 1.8f, height), new(end - 1.1f, 0.98f), new(end, 0.82f), new(end, 0.25f),
        ];
        var head = new Vector3(0.62f, 0.68f, end);
        var tail = new Vector3(0.62f, 0.78f, -end);
        var lamp = Shapes.Box(0.4f, 0.14f, 0.06f);
        var lamps = (lamp.Coated(Coat.Lamp(0xFFF4D6)).At(head) + lamp.Coated(Coat.Lamp(0xFF2418)).At(tail)).Mirrored();
        var wheels = Shapes.Cylinder(0.33f, 0.24f).Turned(roll: 90f).Coated(Coat.Rubber)
            .At(0.83f, 0.33f, 0.85f - end).Row(2, new Vector3(0f, 0f, length - 1.7f)).Mirrored();
        var low = Shapes.ExtrudeSide(side, Width, bevel: 0.08f).Coated(Coat.Primary)
            .CoatedIn(Coat.Glass, Region.Y(1.02f, height - 0.1f)) + lamps;
        return new TrafficModel(name, share, low + wheels, low, head, tail, paints);
    }
}
