/*
 * Creates a group of named marker objects under a car and stores them in the car's own fields. The
 * steering points use a ball and the safe distances a bar, and two labels float above. The meshes
 * are made on first use and then shared between cars.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>The points that a driven vehicle steers by, and the bars and labels that show them in debug mode.</summary>
public static class SteeringMarkers
{
    private const float LabelHeightMetres = 2.2f;
    private const float LabelSpacingMetres = 0.5f;

    private static Mesh Ball => field ??= Shapes.Sphere(0.2f).Coated(Coat.Lamp(0xFFE040)).ToMesh("Marker");

    /// <summary>One metre long, ending at its origin.</summary>
    private static Mesh Bar => field ??= Shapes.Box(0.3f, 0.1f, 1f).At(0f, 0f, -0.5f).Coated(Coat.Lamp(0xFF5040)).ToMesh("Range");

    /// <summary>
    /// The car must already be attached to an object, since the markers hang under its owner.
    /// </summary>
    public static void Add(Car car)
    {
        var group = car.Owner.AddChild("Debug");
        car._transforms._steer_sensor = Marker("Steer_Sensor", Ball);
        car._transforms._steer_target = Marker("Point_Steer_Target", Ball);
        car._transforms._steer_target_shape = Marker("Point_Steer_Target_Shape", Ball);
        car._debug.debug_safe_dist_R = Marker("Safe_Dist_R", Bar);
        car._debug.debug_safe_dist_R_near = Marker("Safe_Dist_R_Near", Bar);
        car._debug.debug_safe_dist_L = Marker("Safe_Dist_L", Bar);
        car._debug.debug_safe_dist_L_near = Marker("Safe_Dist_L_Near", Bar);
        group.AddChild("HUD_3Da", Vector3.UnitY * LabelHeightMetres).Add(new Label3D());
        // Stands half a metre above the first label, at 2.7 m, so their texts do not overlap.
        group.AddChild("HUD_3Db", Vector3.UnitY * (LabelHeightMetres + LabelSpacingMetres)).Add(new Label3D());

        // Returns the object that carries the mesh, because the car's fields hold objects and not
        // mesh views.
        SceneObject Marker(string name, Mesh mesh) => group.AddMesh(name, mesh, SharedMaterials.Paint).Owner;
    }
}
