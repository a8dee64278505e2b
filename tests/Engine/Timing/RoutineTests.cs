/*
 * Checks the order in which routines run, wait, stop and start again, and that prepared ones start
 * without allocating. Routines write notes into the shared journal, and the tests compare its
 * order after running a set number of frames. Most routines belong to one Host component, whose
 * object can be switched off to end them. Some are plain enumerators; others are TwoNotes steps,
 * which can be run again through Restart, a RoutinePool or a handle kept by the caller.
 */
namespace Torvanne.Tests.Engine.Timing;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> journal = [];
    private readonly Host host;

    public RoutineTests() => host = SceneObject.Create("host").Add(new Host());

    [Fact]
    public void RunsToTheFirstWaitAtOnceAndNests()
    {
        host.StartRoutine(Outer(Inner()));
        Assert.Equal(["inner"], journal);

        // Five frames do not fill the inner wait of 0.1 seconds, and the sixth does. The outer
        // routine goes on in that same frame.
        RunFrames(5);
        Assert.Single(journal);
        RunFrames();
        Assert.Equal(["inner", "inner finally", "outer"], journal);
    }

    [Fact]
    public void SurvivesDisablingButDiesWithItsObjectRunningFinallyBlocks()
    {
        var routine = host.StartRoutine(Outer(Inner()));
        host.Enabled = false;
        RunFrames();
        Assert.True(routine.IsRunning);

        // Switching the object off ends the routine, the nested one first, and switching it on
        // does not revive it: "outer" is not noted in the second that follows.
        host.Owner.Active = false;
        host.Owner.Active = true;
        RunSeconds(1f);
        Assert.Equal(["inner", "inner finally", "outer finally"], journal);
    }

    [Fact]
    public void DiesWhenTheLastStepOfANestedRoutineSwitchesItsObjectOff()
    {
        host.StartRoutine(Outer(SwitchOff()));
        RunFrames(2);
        Assert.Equal(["outer finally"], journal);

        IEnumerator<Wait> SwitchOff()
        {
            yield return Wait.Frame;
            // The nested routine ends in the very step that switches the object off. The outer one
            // must not resume afterwards, so "outer" is not expected.
            host.Owner.Active = false;
        }
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsAndFramesGoOn()
    {
        Time.Scale = 0f;
        host.StartRoutine(NoteAfter(Wait.Seconds(0.1f), "game"));
        host.StartRoutine(NoteAfter(Wait.Step, "step"));
        host.StartRoutine(NoteAfter(Wait.RealSeconds(0.1f), "real"));
        // The condition holds in the third frame alone, so it has to be asked in each frame. That
        // puts "until" before "real", which needs 0.1 real seconds; waits on game time and on
        // steps do not end at scale zero.
        host.StartRoutine(NoteAfter(Wait.Until(() => Time.FrameCount == 3), "until"));
        host.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        host.StartRoutine(NoteAfter(Wait.Frame, "frame"));

        RunSeconds(1f);
        Assert.Equal(["frame", "end", "until", "real"], journal);
        Assert.Equal(0, host.Steps);
    }

    [Fact]
    public void ARestartedRoutineBeginsAgainAfterTheOthersAndParksUntilTheNext()
    {
        var steps = new TwoNotes(journal);
        var routine = host.StartRoutine(steps.Rewound());
        host.StartRoutine(Twice("y"));
        // The first frame notes r2 and the second finds the steps finished. The routine then stays
        // parked: still running, but with steps that are not busy.
        RunFrames(2);
        Assert.True(routine.IsRunning);
        Assert.False(steps.IsBusy);

        journal.Clear();
        host.StartRoutine(Twice("x"));
        // The restarted routine queues behind x, which was started just before. In its old place,
        // r2 would come ahead of the second x.
        Assert.True(routine.Restart());
        RunFrames(3);
        Assert.Equal(["x", "r1", "x", "r2"], journal);

        // Parked, it is still the component's, and dies with its object.
        host.Owner.Active = false;
        Assert.False(routine.IsRunning);
        host.Owner.Active = true;
        Assert.False(routine.Restart());
        RunFrames(2);
        Assert.Equal(4, journal.Count);
    }

    [Fact]
    public void APoolRunsStartsSideBySideAndReusesTheParkedOnesFromTheTop()
    {
        var pool = new RoutinePool<TwoNotes>(host, () => new TwoNotes(journal));
        var first = pool.Take();
        var routine = pool.Start();
        // The first steps are still busy, so the pool has to build a second set. Once both are
        // parked, Take begins again with the first.
        var second = pool.Take();
        pool.Start();
        RunFrames(2);
        Assert.NotSame(first, second);
        Assert.Equal(["r1", "r1", "r2", "r2"], journal);

        journal.Clear();
        Assert.Same(first, pool.Take());
        Assert.Same(routine, pool.Start());
        RunFrames(2);
        Assert.Equal(["r1", "r2"], journal);
    }

    [Fact]
    public void AHostHasRoomForAllItsReservedRoutinesRunningAtOnce()
    {
        // The journal, too, has room for every note of the twenty.
        journal.Capacity = 64;
        var pool = new RoutinePool<TwoNotes>(host, () => new TwoNotes(journal));
        pool.Reserve(20);
        // This round runs each call once before the measurement, so that one-time costs are not
        // counted. It leaves four notes.
        host.StartRoutine(Twice("x"));
        pool.Take();
        pool.Start();
        RunFrames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // No frame runs between the starts, so all twenty are active together. Each notes r1
            // at once, which brings the four notes to 24.
            pool.Take();
            pool.Start();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(24, journal.Count);
    }

    [Fact]
    public void ReservedRoutinesStartAsNewOnesWouldAndBuildNothingThen()
    {
        var pool = new RoutinePool<TwoNotes>(host, () => new TwoNotes(journal));
        pool.Reserve(2);
        // A smaller reserve after a larger one must not take anything away, and reserved routines
        // must not run by themselves.
        pool.Reserve(1);
        RunFrames();
        Assert.Empty(journal);

        // Warm the calls on a pool of its own, so that only the reserved starts are weighed.
        var other = new RoutinePool<TwoNotes>(host, () => new TwoNotes([]));
        other.Reserve(1);
        other.Take();
        other.Start();

        // Besides fixing the order, this first note makes the list allocate its initial array of
        // four places, so the two r1 notes measured below fit in.
        host.StartRoutine(Twice("x"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var first = pool.Take();
        var routine = pool.Start();
        var second = pool.Take();
        pool.Start();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A reserve only grows, and a start beyond it builds one more.
        var third = pool.Take();
        Assert.DoesNotContain(third, new[] { first, second });
        Assert.NotSame(routine, pool.Start());
        Assert.NotSame(first, second);
        RunFrames(2);
        Assert.Equal(["x", "r1", "r1", "r1", "x", "r2", "r2", "r2"], journal);
    }

    [Fact]
    public void PreparedStepsRunFirstOnAFreshHostAsNewOnesWouldAndBuildNothingThen()
    {
        var fresh = SceneObject.Create("fresh").Add(new Host());
        var steps = new TwoNotes(journal);
        Routine? handle = null;
        fresh.Prepare(ref handle, steps);
        Assert.False(handle!.IsRunning);
        RunFrames();
        Assert.Empty(journal);

        // Warm the calls and the journal on the test's own host, so that only the prepared start is weighed.
        host.StartRoutine(Twice("x"));
        var warmSteps = new TwoNotes([]);
        Routine? warm = null;
        host.Prepare(ref warm, warmSteps);
        host.Rerun(ref warm, warmSteps);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The handle was prepared before x started, yet its notes follow those of x: the place in
        // the queue comes from the rerun, and it is shared between hosts.
        Assert.Same(handle, fresh.Rerun(ref handle, steps));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        RunFrames(3);
        Assert.Equal(["x", "r1", "x", "r2"], journal);
    }

    [Fact]
    public void WrittenStepsHearOfAStopBeforeTheirEndAsAFinallyBlockWould()
    {
        var steps = new TwoNotes(journal);
        Routine? handle = null;
        host.Prepare(ref handle, steps);
        host.Rerun(ref handle, steps);
        handle!.Stop();

        host.Rerun(ref handle, steps);
        RunFrames(3);
        // The second run has reached its end by now, so switching the object off adds no
        // "stopped"; the first was cut short after r1 and does.
        host.Owner.Active = false;

        Assert.Equal(["r1", "stopped", "r1", "r2"], journal);
    }

    [Fact]
    public void ARoutineStoppedAndRunAgainOnItsHandleIsListedOnceSoItsRestartsBuildNothing()
    {
        var notes = new List<string>(4096);
        var steps = new TwoNotes(notes);
        Routine? handle = null;
        host.Prepare(ref handle, steps);
        host.Rerun(ref handle, steps);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // No frame runs in this loop, so a routine listed anew at each rerun would make the
            // queue grow and allocate. Each round adds "stopped" and "r1", which with the first r1
            // makes 2001 notes.
            handle!.Stop();
            host.Rerun(ref handle, steps);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2001, notes.Count);
    }

    [Fact]
    public void AfterItsObjectWasSwitchedOffARoutineRunsAgainOnItsHandleAsANewOneWould()
    {
        var steps = new TwoNotes(journal);
        Routine? handle = null;
        var routine = host.Rerun(ref handle, steps);
        var pool = new RoutinePool<TwoNotes>(host, () => new TwoNotes(journal));
        pool.Take();
        var pooled = pool.Start();
        host.Owner.Active = false;
        host.Owner.Active = true;
        Assert.False(routine.IsRunning || pooled.IsRunning);

        // In the same frame, while the ended ones are still in the queue of routines.
        journal.Clear();
        host.StartRoutine(Twice("x"));
        // Unlike Restart, which returns false once the object was switched off, Rerun and the pool
        // bring the same ended routine back to life.
        Assert.Same(routine, host.Rerun(ref handle, steps));
        pool.Take();
        Assert.Same(pooled, pool.Start());
        RunFrames(3);
        Assert.Equal(["x", "r1", "r1", "x", "r2", "r2"], journal);

        // Ends them a second time, which shows that the revived routines belong to the host again.
        host.Owner.Active = false;
        Assert.False(routine.IsRunning || pooled.IsRunning);
    }

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.25f, 25)]
    public void SlowMotionMakesStepsRarerNotShorter(float scale, int steps)
    {
        Time.Scale = scale;
        // Two seconds give 100 steps at full speed. At a quarter of it half a second of game time
        // passes, hence 25 steps, while the delta within each step stays Time.Step.
        RunSeconds(2f);
        Assert.Equal((steps, Time.Step), (host.Steps, host.DeltaInStep));
    }

    [Fact]
    public void TapsWithinOneFrameAreSpreadOverSeveral()
    {
        // All three changes arrive before the first frame. Each frame takes one, so neither tap is
        // swallowed, and the fourth frame has nothing left.
        foreach (var down in new[] { true, false, true })
            InputQueue.SetButton(Buttons.Tap, down);

        for (var i = 0; i < 4; i++)
        {
            RunFrames();
            journal.Add(Buttons.Pressed(Buttons.Tap) ? "pressed" : Buttons.Released(Buttons.Tap) ? "released" : "-");
        }

        Assert.Equal(["pressed", "released", "pressed", "-"], journal);
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        journal.Add(note);
    }

    private IEnumerator<Wait> Twice(string note)
    {
        journal.Add(note);
        yield return Wait.Frame;
        journal.Add(note);
    }

    private IEnumerator<Wait> Outer(IEnumerator<Wait> inner)
    {
        try
        {
            yield return Wait.For(inner);
            journal.Add("outer");
            // This long wait keeps the routine alive after its note, so "outer finally" appears
            // only when something ends it early.
            yield return Wait.Seconds(10f);
        }
        finally
        {
            journal.Add("outer finally");
        }
    }

    private IEnumerator<Wait> Inner()
    {
        try
        {
            journal.Add("inner");
            yield return Wait.Seconds(0.1f);
        }
        finally
        {
            journal.Add("inner finally");
        }
    }

    /// <summary>
    /// Notes r1 on the first call and r2 on the second, and reports its end on the third. It can
    /// then be rewound and run again without a new object, which the allocation tests rely on.
    /// </summary>
    private sealed class TwoNotes(List<string> journal) : RepeatableSteps
    {
        private int step;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            if (step == 2)
                return false;

            journal.Add(++step == 1 ? "r1" : "r2");
            return true;
        }

        protected override void Rewind() => step = 0;

        protected override void OnStopped() => journal.Add("stopped");
    }

    /// <summary>
    /// Counts its fixed steps and keeps the delta seen in the latest one, besides owning the
    /// routines.
    /// </summary>
    private sealed class Host : Component
    {
        public int Steps { get; private set; }

        public float DeltaInStep { get; private set; }

        protected override void OnStep()
        {
            Steps++;
            DeltaInStep = Time.Delta;
        }
    }
}
