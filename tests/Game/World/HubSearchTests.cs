/*
 * Checks that ObjectsPool.Find answers from the present state of the scene. One hub is switched
 * off, renamed and destroyed in turn, and is put back after the first two changes, so an answer
 * remembered from an earlier search would show up.
 */
namespace Torvanne.Tests.Game.World;

public sealed class HubSearchTests : EngineTest
{
    private static ObjectsPool NewHub() => SceneObject.Create(ObjectsPool.ObjectName).Add(new ObjectsPool());

    [Fact]
    public void TheHubFoundIsTheOneThatTheSceneHoldsNowUnderItsName()
    {
        var first = NewHub();
        Assert.Same(first, ObjectsPool.Find());

        first.Owner.Active = false;
        Assert.Null(ObjectsPool.Find());
        first.Owner.Active = true;
        Assert.Same(first, ObjectsPool.Find());

        first.Owner.Name = "Elsewhere";
        Assert.Null(ObjectsPool.Find());
        first.Owner.Name = ObjectsPool.ObjectName;
        Assert.Same(first, ObjectsPool.Find());

        // A hub that is being destroyed is passed over at once, as a search passes it over.
        var second = NewHub();
        first.Owner.Destroy();
        Assert.Same(second, ObjectsPool.Find());
        RunFrames();
        // This destroys only the component, not its owner, and Find must give null before another
        // frame runs.
        second.Destroy();
        Assert.Null(ObjectsPool.Find());
    }
}
