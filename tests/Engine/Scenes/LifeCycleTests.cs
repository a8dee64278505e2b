/*
 * Checks the order of component callbacks and the rules for creating, copying, destroying,
 * renewing and loading scene objects. Probes write entries such as "a.wake" into one shared
 * journal, and Take returns those entries as a single string and empties the list, so each
 * assertion sees what happened since the last Take. RunFrames moves the game on, which is when
 * starts, frame callbacks and delayed destruction take place.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Tests.Engine.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> journal = [];

    /// <summary>
    /// Builds a new template at each use: root a with child b, both with probes. The Friend of b
    /// points back at the root, which lets the copy tests see where inner references lead.
    /// </summary>
    private Template Pair => new("a", root =>
    {
        root.Add(new Probe { Journal = journal });
        root.AddChild("b").Add(new Probe { Journal = journal, Friend = root });
    });

    [Fact]
    public void AnObjectThatLeavesItsTemplateWhileWakingIsStillEnabled()
    {
        SceneObject? kept = null;
        new Template("a", root =>
        {
            kept = root.AddChild("b");
            // The child moves itself out of the template in the middle of the waking pass, so the
            // enabling pass that follows must not depend on it still being below the root.
            kept.Add(new Probe { Journal = journal, Waking = kept.KeepAcrossLoads });
        }).Create();

        Assert.Equal("b.wake b.enable", Take());
    }

    [Fact]
    public void CreationInjectsWakesAndEnablesAndStartComesLater()
    {
        // Probes write an inject entry when services are set; the tests that leave them unset
        // expect none.
        Injector.Services = new ServiceCollection().AddSingleton(new Version()).BuildServiceProvider();

        var root = Pair.Create();
        // Each phase covers the whole tree before the next begins, so on waking a component can
        // count on its neighbours being injected.
        Assert.Equal("a.inject b.inject a.wake b.wake a.enable b.enable", Take());

        RunFrames(2);
        Assert.Equal("a.start b.start a.frame b.frame a.frame b.frame", Take());

        root.RequireChild("b").Active = false;
        SceneTree.InjectAll();
        // InjectAll reaches b even though it is switched off.
        Assert.Equal("b.disable a.inject b.inject", Take());
    }

    [Fact]
    public void ADormantInstanceWaitsUnseenAndIsLaunchedAsIfBuiltThen()
    {
        Injector.Services = new ServiceCollection().AddSingleton(new Version()).BuildServiceProvider();
        var holder = SceneObject.Create("holder");
        var dormant = Pair.CreateDormant(holder);
        var copy = dormant.CopyDormant(holder);
        SceneObject.Create("c").Add(new Probe { Journal = journal });
        RunFrames();

        // Only c has run: neither the dormant pair nor its copy was injected, woken or given a
        // frame.
        Assert.Equal("c.inject c.wake c.enable c.start c.frame", Take());
        Assert.Null(SceneTree.Find("holder/a"));
        Assert.Empty(holder.Children);

        dormant.LaunchDormant(holder);
        Assert.Equal("a.inject b.inject a.wake b.wake a.enable b.enable", Take());
        RunFrames();
        // All waiting starts come before the frame callbacks, and c keeps its place ahead of the
        // pair because it went live earlier.
        Assert.Equal("a.start b.start c.frame a.frame b.frame", Take());

        // The copy's inner reference leads to the copy.
        copy.LaunchDormant(holder);
        Assert.Same(copy, copy.RequireChild("b").Require<Probe>().Friend);
        Assert.True(copy.RequireChild("b").Require<Probe>().IsRunning);
        Assert.Equal([dormant, copy], holder.Children);
        // An instance can be launched once; a second launch throws.
        Assert.Throws<InvalidOperationException>(() => dormant.LaunchDormant(null));
    }

    [Fact]
    public void ObjectDestroyedInItsFirstFrameNeverStartsAndIsNotFound()
    {
        var root = Pair.Create();
        root.Tag = "Player";
        root.Destroy();
        // The second call must change nothing: each object's destroy entry still appears once
        // below.
        root.Destroy();
        Take();

        // Until the frame runs, a destroyed object is hidden from searches by name, path, type and
        // tag, yet it still exists and its components can be reached through it.
        Assert.Null(SceneTree.Find("b"));
        Assert.Null(SceneTree.Find("a/b"));
        Assert.Null(SceneTree.Find<Probe>());
        Assert.Null(SceneTree.FindTagged("Player"));
        Assert.True(root.Exists());
        Assert.Equal(2, root.GetAllInChildren<Probe>().Count);

        RunFrames();
        // Teardown finishes a before it turns to b, unlike creation, which goes phase by phase. No
        // start or frame entry appears.
        Assert.Equal("a.disable a.destroy b.disable b.destroy", Take());
        Assert.False(root.Exists());
        Assert.Equal(0, SceneTree.ObjectCount);
    }

    [Fact]
    public void StrippedComponentNeverStartsWhileItsNeighbourDoes()
    {
        var root = Pair.Create();
        root.Require<Probe>().Destroy();
        Take();

        Assert.Null(root.Get<Probe>());
        RunFrames();
        // Get stops returning the component at once, but its disable and destroy callbacks wait
        // until the neighbour has had its frame.
        Assert.Equal("b.start b.frame a.disable a.destroy", Take());
    }

    [Fact]
    public void UpdateOrderSurvivesSwitchingOffAndOn()
    {
        var first = Pair.Create().Require<Probe>();
        // Switched off before its first frame, so its start is still owed and comes when it is
        // enabled again.
        first.Enabled = false;
        RunFrames(2);
        first.Enabled = true;
        Take();

        RunFrames();
        Assert.Equal("a.start a.frame b.frame", Take());
    }

    [Fact]
    public void ARenewedComponentIsAddedAgainAsANewOneAfterTheNewest()
    {
        var root = Pair.Create();
        var first = root.Require<Probe>();
        RunFrames();
        // Renew refuses a living component, and also one whose destruction has not been carried
        // out yet.
        Assert.False(first.Renew());
        first.Destroy();
        Assert.False(first.Renew());

        // Still listed for its frames until they next run; then it may go on another object, where it comes after b.
        RunFrames();
        Assert.False(first.Renew());
        RunFrames();
        Take();
        Assert.True(first.Renew());
        var other = SceneObject.Create("c");
        other.Add(first);

        Assert.Null(root.Get<Probe>());
        Assert.Same(first, other.Get<Probe>());
        Assert.True(first.Exists());
        // It wakes again like a new component, and below it starts again too, with its frame now
        // after b's.
        Assert.Equal("c.wake c.enable", Take());
        RunFrames();
        Assert.Equal("c.start b.frame c.frame", Take());

        // The delayed destruction is still pending when the immediate one is carried out. Two
        // frames were enough for Renew above, but here it refuses, as the five seconds are not
        // over.
        first.Destroy(5f);
        RunFrames();
        first.Destroy();
        RunFrames(2);
        Assert.False(first.Renew());
    }

    [Fact]
    public void ExceptionInACallbackIsLoggedWithThePathAndTheRestGoesOn()
    {
        var child = SceneObject.Create("top").AddChild("a");
        child.Add(new Probe { Journal = journal, Waking = () => throw new InvalidOperationException("broken") });

        Assert.StartsWith("top/a: ", Assert.Single(TakeErrors()));
        // The wake entry is written before the throw, and enabling still follows.
        Assert.Equal("a.wake a.enable", Take());
    }

    [Fact]
    public void CopyLeadsInnerReferencesToTheCopy()
    {
        var root = Pair.Create();
        var outsider = SceneObject.Create("outsider");
        // The outsider is not part of the copied tree, so the copy must keep pointing at the very
        // same object.
        root.Require<Probe>().Friend = outsider;

        var copy = root.Copy();

        Assert.Same(copy, copy.RequireChild("b").Require<Probe>().Friend);
        Assert.Same(outsider, copy.Require<Probe>().Friend);
    }

    [Fact]
    public void LoadCanBeHeldBackAndSparesKeptObjects()
    {
        // What the builder adds below the scene ends up among the roots, as the check on Roots
        // shows.
        SceneDirector.Register("next", scene => scene.AddChild("fresh"));
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossLoads();
        Pair.Create();

        var load = SceneDirector.LoadAsync("next");
        load.AllowActivation = false;
        RunFrames(5);
        // Held back, the load stays at ReadyProgress however many frames pass, and the old scene
        // is not yet replaced.
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        RunFrames();
        Assert.Equal(["kept", "fresh"], SceneTree.Roots.Select(root => root.Name));
        Assert.Contains("b.destroy", journal);
    }

    [Fact]
    public void MissingResourceNamesItsPathAndAMissingFolderIsEmpty()
    {
        // Registered in reverse, so the result 1, 2 shows that LoadAll orders by path and not by
        // registration.
        Assets.Register("Hud/b", () => new Version(2, 0));
        Assets.Register("Hud/a", () => new Version(1, 0));

        Assert.Equal([1, 2], Assets.LoadAll<Version>("Hud").Select(version => version.Major));
        // The factory would make a new Version at each call, so the same instance twice means the
        // first one is kept.
        Assert.Same(Assets.Load<Version>("Hud/a"), Assets.Load<Version>("Hud/a"));
        // "Hu" is a prefix of "Hud" but not a folder, so matching must respect whole path
        // segments.
        Assert.Empty(Assets.LoadAll<Version>("Hu"));
        Assert.Contains("Hud/c", Assert.Throws<KeyNotFoundException>(() => Assets.Load<Version>("Hud/c")).Message);
    }

    /// <summary>
    /// Reading also clears, so some tests call it just to drop the entries from their setup.
    /// </summary>
    private string Take()
    {
        var entries = string.Join(' ', journal);
        journal.Clear();
        return entries;
    }
}
