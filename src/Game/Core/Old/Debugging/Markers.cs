namespace Torvanne.Old.Core;

/// <summary>Marks an object for tests of the application's life cycle.</summary>
public sealed class OnApplicationTest : Component;

/// <summary>Marks the cars that are not the player's.</summary>
public sealed class OtherCars : Component;

/// <summary>Marks an object for tests of adaptive performance.</summary>
public sealed class TestAdaptivePerformance : Component;
