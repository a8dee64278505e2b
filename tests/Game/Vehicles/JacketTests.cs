using Torvanne.Content;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class JacketTests : BootedGameTest
{
    /// <summary>The most that any piece of the rider may stray from her bones: the tip of the ponytail, in metres.</summary>
    private const float MostSlackMetres = 0.12f;

    /// <summary>Threads are pulled back once a step, so one may give this much in metres, but not the whole slack.</summary>
    private const float MostStretchMetres = 0.02f;

    [Fact]
    public void AtSpeedTheWindBlowsTheLoosePiecesBackWithinTheirSlackWhileTheThreadsHoldAndTheRestStaysOnTheBody()
    {
        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        RunSeconds(4f);
        InputQueue.SetButton(Buttons.Tap, true);
        RunSeconds(3f);
        var cloth = Bike.RequireInChildren<Cloth>();
        Assert.InRange(Bike.Require<CarControl>().speed, 30f, 80f);

        Vector3[] worn = [.. cloth.View.Bend().Vertices.Select(vertex => vertex.Position)];
        cloth.Enabled = false;
        var bare = cloth.View.Bend();
        var strays = worn.Select((place, i) => place - bare.Vertices[i].Position).ToArray();
        var blown = strays.Where(stray => stray.Length() > 1e-3f).ToArray();
        var stretch = bare.Triangles.Chunk(3)
            .SelectMany(corners => new[] { (corners[0], corners[1]), (corners[1], corners[2]), (corners[2], corners[0]) })
            .Max(edge => Vector3.Distance(worn[edge.Item1], worn[edge.Item2])
                - Vector3.Distance(bare.Vertices[edge.Item1].Position, bare.Vertices[edge.Item2].Position));

        // The jacket's back and hem and the ponytail: a tenth of the skin, with the helmet, limbs and seat held fast.
        Assert.InRange(blown.Length, strays.Length / 20, strays.Length / 5);
        Assert.InRange(strays.Max(stray => stray.Length()), 0.02f, MostSlackMetres);
        Assert.InRange(blown.Average(stray => stray.Z), -0.02f, -0.003f);
        Assert.InRange(stretch, 0f, MostStretchMetres);
    }
}
