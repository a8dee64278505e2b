using Torvanne.Content.Art;

namespace Torvanne.Playtest.Stages;

/// <summary>Tows the safe, which loses gems when the bike is damaged and when the trailer is knocked.</summary>
internal sealed class HeistSafeStage : OpenRoadStage
{
    private static readonly Vector3 ViewPoint = new(1.6f, 1.9f, -6.5f);

    protected override IEnumerator<Wait> Ride()
    {
        Hub.CarFactory.CreateTrailer(Player, FirebaseParameters.HeistSafeGems);
        var trailer = Player.Require<Car>().Trailer!;
        var safe = trailer.RequireInChildren<Safe>();
        Hud.Amount("Safe", Icons.Gem, Theme.Accent, out var count).At(Align.TopLeft, Theme.Margin, -Theme.Margin);
        count.Text = $"{safe.CurrentGems}";
        safe.GemsLossed += (_, _) => count.Text = $"{safe.CurrentGems}";

        StartRoutine(Watch());
        yield return Wait.Seconds(5f);
        Announce("A full safe");
        yield return Wait.Seconds(6f);
        Check(safe.CurrentGems == safe.TotalGems, "riding alone costs nothing");
        Check(trailer.Owner.Up.Y > 0.9f && Vector3.Distance(trailer.Position, Player.Position) < 2f, "it follows upright");

        Health.ApplyDamage(60f);
        Check(safe.TotalGems - safe.CurrentGems == 300, "a point of damage costs five gems");
        yield return Wait.Seconds(1f);
        Announce("Gems are spilling");
        yield return Wait.Seconds(0.5f);

        var gems = safe.CurrentGems;
        Knock(trailer);
        yield return Expect(() => safe.CurrentGems < gems, "a knock costs gems", limitSeconds: 2f);
        Announce("Safe shown");
    }

    private static void Knock(CarTrailer trailer)
    {
        var ram = SceneObject.Create("Ram");
        ram.Layer = Layers.WreckedTraffic;
        ram.Position = trailer.Owner.PointToWorld(new Vector3(0f, 0.9f, -4.5f));
        ram.Add(new SphereCollider { Radius = 0.4f });
        ram.Add(new Body { Mass = 200f, UsesGravity = false }).Velocity = trailer.Require<Body>().Velocity + Vector3.UnitZ * 15f;
    }

    private static IEnumerator<Wait> Watch()
    {
        while (Camera.Main is not null)
        {
            AimCamera(Player.Position + ViewPoint, at: Player.Position + new Vector3(0f, 0.8f, -2f), fieldOfView: 45f);
            yield return Wait.Frame;
        }
    }
}
