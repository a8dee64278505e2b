namespace Torvanne.Scripts.Core;

/// <summary>The scene name and resource paths of the visual style chosen last.</summary>
public interface IConstantService
{
    string FirstScene { get; }
    string EnemySpawnerPath { get; }
    string StaticDataCarPath { get; }
    string StaticDataPersonagePath { get; }
    string CameraOrbitPath { get; }
    string GarageMotoSpawnerPath { get; }
    string EnvironmentLightingPath { get; }

    void SetStandard();

    void SetCandy();

    void SetDay();
}
