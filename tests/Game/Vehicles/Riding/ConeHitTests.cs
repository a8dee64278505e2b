using Torvanne.Content.Models;
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class ConeHitTests : RidingTest
{
    // Shapes within 2 cm of each other touch; the cone's box stands a centimetre outside its drawn foot.
    private const float ClearanceMetres = 0.05f;

    private const float FirstConeMetres = 100f;
    private const float ConeSpacingMetres = 30f;

    /// <summary>
    /// A cone is a box as wide as its drawn foot: a bike's body that passes within that width knocks it, and one that
    /// passes 5 cm beyond it rides on.
    /// </summary>
    [Fact]
    public void ABikeKnocksAConeWhereItsFootIsDrawnAndNotBeyond()
    {
        RideAlone();
        Hold(true);
        RunSeconds(6f);

        // Beside the cone, outside the drawn foot and inside it, on either side; the misses come first, on a straight line.
        var reach = RoadworksModels.ConeFootRadius + Bike.Require<CapsuleCollider>().Radius;
        float[] offsets = [reach + ClearanceMetres, -reach - ClearanceMetres, reach - ClearanceMetres, -reach + ClearanceMetres];
        var cones = new List<SceneObject>();
        for (var i = 0; i < offsets.Length; i++)
        {
            var at = Bike.Position + new Vector3(offsets[i], 0f, FirstConeMetres + i * ConeSpacingMetres);
            cones.Add(Roadworks.Cone.Create(at with { Y = 0f }, Quaternion.Identity));
        }

        RunUntil(() => Bike.Position.Z > cones[^1].Position.Z + ConeSpacingMetres);

        Assert.Equal([false, false, true, true], cones.Select(cone => cone.Layer == Layers.LooseProp));
    }
}
