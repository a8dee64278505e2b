using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Scripts.Core;

/// <summary>Yields the state object for a state type.</summary>
public interface IStateFactory
{
    TState GetState<TState>() where TState : class, IExitable;
}

/// <summary>Fetches the states of one machine from the container, which makes each on its first entry.</summary>
public abstract class StateFactory(IServiceProvider container, IReadOnlyCollection<Type> states) : IStateFactory
{
    public IExitable Create(Type type) =>
        states.Contains(type)
            ? (IExitable)container.GetRequiredService(type)
            : throw new InvalidOperationException($"State for {type.Name} can't be created");

    public TState GetState<TState>() where TState : class, IExitable => (TState)Create(typeof(TState));
}
