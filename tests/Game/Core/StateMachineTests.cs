/*
 * Checks the state machine through a journal: the test states add a mark on entry, exit or update,
 * and the facts compare the marks joined into one line. The states, the factory that registers
 * them and the machine are wired in the constructor, which xUnit runs afresh for each test, so
 * marks from one test don't reach another. The container hands the one journal list to the states.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Tests.Game.Core;

public sealed class StateMachineTests
{
    private readonly List<string> journal = [];
    private readonly Machine machine;

    public StateMachineTests()
    {
        var services = new ServiceCollection().AddSingleton(journal).AddSingleton<Plain>().AddSingleton<Loaded>();
        // The lambda runs when Passing is first resolved, by which time the machine field is set.
        // That breaks the circle in which the machine needs the factory, the factory the
        // container, and Passing the machine.
        services.AddSingleton(_ => new Passing(journal, machine!));
        machine = new Machine(new Factory(services.BuildServiceProvider()));
    }

    [Fact]
    public void BackRepeatsThePreviousEntryWithItsPayload()
    {
        Assert.False(machine.Back());
        var first = machine.Enter<Loaded, int>(7);
        machine.Enter<Plain>();

        // Back swaps the last two entries: the first call returns to Loaded with its 7, the second
        // to Plain.
        Assert.True(machine.Back());
        Assert.True(machine.Back());
        Assert.Equal("+loaded7 -loaded +plain -plain +loaded7 -loaded +plain", string.Join(' ', journal));
        Assert.Same(first, machine.Enter<Loaded, int>(8));
    }

    [Fact]
    public void StateThatEntersAnotherIsExitedFirstAndOnlyTheLastIsUpdated()
    {
        // Passing enters Plain from inside its own Enter, so the nested switch must record
        // -passing before +plain.
        machine.Enter<Passing>();
        machine.Update();
        machine.Dispose();
        machine.Update();

        Assert.Equal("-passing +plain update -plain", string.Join(' ', journal));
        Assert.Null(machine.ActiveStateType);
        Assert.False(machine.Back());
    }

    [Fact]
    public void UnknownStateIsRefusedByName()
    {
        machine.Enter<Plain>();

        var refusal = Assert.Throws<InvalidOperationException>(machine.Enter<GameLoopState>);
        Assert.Equal("State for GameLoopState can't be created", refusal.Message);
        Assert.Equal(typeof(Plain), machine.ActiveStateType);
    }

    private sealed class Machine(IStateFactory factory) : StateMachine<IGameState>(factory);

    private sealed class Factory(IServiceProvider container) : StateFactory(container)
    {
        protected override Dictionary<Type, Func<IExitable>> BuildStatesRegister(IServiceProvider container) =>
            Register(container, [typeof(Plain), typeof(Loaded), typeof(Passing)]);
    }

    private sealed class Plain(List<string> journal) : IState, IGameState, IUpdatable
    {
        public void Enter() => journal.Add("+plain");

        public void Update() => journal.Add("update");

        public void Exit() => journal.Add("-plain");
    }

    private sealed class Loaded(List<string> journal) : IPayloadedState<int>, IGameState
    {
        public void Enter(int payload) => journal.Add($"+loaded{payload}");

        public void Exit() => journal.Add("-loaded");
    }

    private sealed class Passing(List<string> journal, Machine machine) : IState, IGameState
    {
        public void Enter() => machine.Enter<Plain>();

        public void Exit() => journal.Add("-passing");
    }
}
