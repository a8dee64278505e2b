/*
 * Passes each property on to the current State object, which the Set methods replace. State builds
 * the resource paths from a folder prefix, and its subclasses supply that prefix and the scene
 * name. A switch changes only what is read afterwards: whoever loaded from an earlier path must
 * read the property and load again.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Answers from one of three sets of constants; until a style is chosen, from the candy set.</summary>
public sealed class ConstantService : IConstantService
{
    /// <summary>The candy style has its own copy of every style-dependent resource, under this folder.</summary>
    public const string CandyFolder = "~LigthLevel/";

    private State _state = new Candy();

    public string FirstScene => _state.FirstScene;
    public string EnemySpawnerPath => _state.EnemySpawnerPath;
    public string StaticDataCarPath => _state.StaticDataCarPath;
    public string StaticDataPersonagePath => _state.StaticDataPersonagePath;
    public string CameraOrbitPath => _state.CameraOrbitPath;
    public string GarageMotoSpawnerPath => _state.GarageMotoSpawnerPath;
    public string EnvironmentLightingPath => _state.EnvironmentLightingPath;

    public void SetStandard() => _state = new Standard();

    public void SetCandy() => _state = new Candy();

    public void SetDay() => _state = new Day();

    /// <summary>
    /// The paths differ between styles only by the prefix, which is joined without a separator and
    /// so must bring its own slash: the candy set gives "~LigthLevel/StaticData/Car". A resource
    /// added here is therefore needed in the candy folder as well.
    /// </summary>
    private abstract class State(string folder)
    {
        public abstract string FirstScene { get; }
        public string EnemySpawnerPath => folder + "Swawner/EnemySpawner";
        public string StaticDataCarPath => folder + "StaticData/Car";
        public string StaticDataPersonagePath => folder + "StaticData/Personage";
        public string CameraOrbitPath => folder + "Garage/CameraOrbit";
        public string GarageMotoSpawnerPath => folder + "Garage/GarageMotoSpawner";
        public string EnvironmentLightingPath => folder + "Garage/EnvironmentLighting";
    }

    private class Standard() : State("")
    {
        public override string FirstScene => "city_2077";
    }

    private sealed class Candy() : State(CandyFolder)
    {
        public override string FirstScene => "Coockie";
    }

    /// <summary>
    /// Inherits the standard prefix, so it shares all the standard resources and changes only the
    /// scene.
    /// </summary>
    private sealed class Day : Standard
    {
        public override string FirstScene => "Boring_city";
    }
}
