namespace Torvanne.Scripts.World;

/// <summary>Knows the mirror counterpart of each ordinary shader.</summary>
public interface IShaderSwitchService
{
    Shader Switch(Shader shader);

    bool CanSwitch(Shader shader);
}
