/*
 * Exercises separate engine helpers: handing work to the frame thread, estimating acceleration,
 * turning objects relative to others, and matching a rival to a rating. Apart from the plain
 * lookup of skill offsets, the tests set up scene objects or registers and then step the engine
 * with RunFrames, because queued actions and rotations take effect as frames run.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void EveryActionFromEveryWorkerRunsOnceAndInOrder()
    {
        SceneObject.Create("first").Add(new MainThreadAction());
        var second = SceneObject.Create("second").Add(new MainThreadAction());
        List<(int Worker, int Number)> ran = [];

        // Parallel.For returns once the four workers have queued their 50 actions each, so 4 × 50
        // = 200 are waiting before a frame runs. The list needs no lock as long as the actions run
        // on the frame thread.
        Parallel.For(0, 4, worker =>
        {
            foreach (var number in Enumerable.Range(0, 50))
                MainThreadAction.Do(() => ran.Add((worker, number)));
        });
        RunFrames(2);

        Assert.Equal(200, ran.Count);
        Assert.All(
            ran.GroupBy(item => item.Worker),
            items => Assert.Equal(Enumerable.Range(0, 50), items.Select(item => item.Number)));
        Assert.False(second.Exists());
    }

    [Fact]
    public void FailingActionIsNotRepeatedAndLosesNoOther()
    {
        SceneObject.Create("hand-off").Add(new MainThreadAction());
        var ran = false;
        MainThreadAction.Do(() => throw new InvalidOperationException());
        MainThreadAction.Do(() => ran = true);

        RunFrames(3);

        Assert.Single(TakeErrors());
        Assert.True(ran);
    }

    [Fact]
    public void AccelerationEstimateNeedsAFullRegisterOfItsOwn()
    {
        var (steady, gaining) = (new SampleRegister(), new SampleRegister());
        for (var sample = 1; sample <= 30; sample++)
        {
            // Time.Now squared is a distance with a constant acceleration of 2 m/s². The two
            // series are fed in turn, hence a register each; 30 samples enclose 29 gaps of 0.1 s.
            RunFrames(6);
            Assert.Equal(0f, Base.LinearAccelerationZ(sample, 30, steady), tolerance: 1e-3f);

            // 2 m/s² gains 0.2 m/s a sample, which is then divided by the register's span of 2.9 s.
            var expected = sample < 30 ? 0f : 0.2f / 2.9f;
            Assert.Equal(expected, Base.LinearAccelerationZ(Time.Now * Time.Now, 30, gaining), tolerance: 1e-3f);
        }
    }

    [Fact]
    public void OrientationHelpersActAfterTheFrame()
    {
        var parent = SceneObject.Create("parent");
        parent.Euler = new Vector3(30f, 0f, 0f);
        var level = parent.AddChild("level").Add(new IgnoreParentRotation());
        var twin = SceneObject.Create("twin").Add(new InheritRotation { inheritRotationFrom = parent });
        var target = SceneObject.Create("target");
        target.Position = Vector3.UnitX;
        var watcher = SceneObject.Create("watcher").Add(new LookAt { look_at = target, inheritRotationFrom = parent });

        RunFrames();

        Assert.InRange(Rotations.Angle(level.Rotation, Quaternion.Identity), 0f, 0.1f);
        Assert.InRange(Rotations.Angle(twin.Rotation, parent.Rotation), 0f, 0.1f);
        // The target lies along X, so the watcher turns 90 degrees about Y, and the parent's 30
        // degrees about X become a roll about its line of sight.
        Assert.InRange(Rotations.Angle(watcher.Rotation, Rotations.Euler(0f, 90f, 30f)), 0f, 0.1f);
    }

    /// <summary>
    /// 0.75 already gives -1, while 1.5 still gives 0 and has to be passed for 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -2)]
    [InlineData(0.74f, -2)]
    [InlineData(0.75f, -1)]
    [InlineData(1f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(1.51f, 1)]
    [InlineData(2f, 1)]
    public void RivalFollowsThePlayersSkill(float rating, int points) => Assert.Equal(points, CarFactory.SkillOffset(rating));
}
