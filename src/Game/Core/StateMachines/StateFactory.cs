using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Scripts.Core;

/// <summary>Yields the state object for a state type.</summary>
public interface IStateFactory
{
    TState GetState<TState>() where TState : class, IExitable;
}

/// <summary>Fetches the states of one machine from the container, which makes each on its first entry.</summary>
public abstract class StateFactory : IStateFactory
{
    private readonly Dictionary<Type, Func<IExitable>> _states;

    protected StateFactory(IServiceProvider container) => _states = BuildStatesRegister(container);

    public IExitable Create(Type type) =>
        _states.TryGetValue(type, out var state)
            ? state()
            : throw new InvalidOperationException($"State for {type.Name} can't be created");

    public TState GetState<TState>() where TState : class, IExitable => (TState)Create(typeof(TState));

    /// <summary>A function for each state type, which asks the container for that state's single instance.</summary>
    protected static Dictionary<Type, Func<IExitable>> Register(IServiceProvider container, IReadOnlyCollection<Type> states)
    {
        var register = new Dictionary<Type, Func<IExitable>>();
        foreach (var type in states)
            register[type] = () => (IExitable)container.GetRequiredService(type);
        return register;
    }

    /// <summary>The state types of this machine, each with the way to fetch its state.</summary>
    protected abstract Dictionary<Type, Func<IExitable>> BuildStatesRegister(IServiceProvider container);
}
