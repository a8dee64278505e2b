using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>Turns a rival race into an open road: no traffic, finish or HUD, and a hub equipped for the older modes.</summary>
internal abstract class OpenRoadStage : Stage
{
    public override string Progress => AtLevel(4);

    protected static ObjectsPool Hub => ObjectsPool.Find()!;

    protected static SceneObject Level => SceneTree.Require("Level");

    protected static Health Health => Player.Require<Health>();

    protected virtual bool KeepsRival => false;

    /// <summary>An empty canvas for the stage's own HUD.</summary>
    protected UiRect Hud { get; private set; } = null!;

    /// <summary>Creates a template that many metres ahead of the bike, at an x of the road.</summary>
    protected static SceneObject PlaceAhead(Template template, float metres, float x = 0f) =>
        template.Create(new Vector3(x, 0f, Player.Position.Z + metres), Quaternion.Identity, Level);

    protected static Wait Approach(SceneObject item, float metres) =>
        Expect(() => item.Position.Z - Player.Position.Z < metres, $"the bike comes up to {item.Name}");

    /// <summary>Parks the bike, for a look at what is in front of it.</summary>
    protected static void Park() => Player.Require<Body>().IsKinematic = true;

    protected abstract IEnumerator<Wait> Ride();

    protected sealed override IEnumerator<Wait> Perform()
    {
        yield return UntilState<RaceLoopLevelState>();
        Factory.EnemySpawner.Owner.Active = false;
        SceneTree.FindAll<TrafficUnit>().ForEach(unit => unit.Owner.Active = false);
        Factory.Finish!.Owner.Active = false;
        Factory.GameHud!.Active = false;
        Factory.DragRaceHud?.Active = false;
        Factory.Rival!.Active = KeepsRival;
        OlderModesHub.Equip(Hub);
        Hud = SceneObject.Create("StageHud").AsCanvas();
        yield return Wait.For(Ride());
    }
}
