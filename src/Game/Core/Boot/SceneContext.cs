/*
 * Builds the container when its object wakes, starts the game through the installer on the same
 * object, and from then on ticks the state machine every frame.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Torvanne.Scripts.Core;

/// <summary>Owns the container for the life of the process, and ticks the game state machine.</summary>
public sealed class SceneContext : Component
{
    private ServiceProvider? _container;
    private GameStateMachine? _gameStates;

    protected override void OnWake()
    {
        Owner.KeepAcrossLoads();

        var installer = Require<BootstrapInstaller>();
        var bindings = new ServiceCollection();
        installer.InstallBindings(bindings);
        _container = bindings.BuildServiceProvider();
        // Set before Launch, because the debug console created there needs DebugOptions, which is
        // filled through Injector.
        Injector.Services = _container;

        installer.Launch(_container);
        _gameStates = _container.GetRequiredService<GameStateMachine>();
    }

    protected override void OnFrame() => _gameStates?.Tick();

    protected override void OnDestroyed()
    {
        Injector.Services = null;
        _container?.Dispose();
    }
}
