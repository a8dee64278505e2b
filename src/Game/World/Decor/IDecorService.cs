namespace Torvanne.Scripts.World;

/// <summary>Lays a level's props for one run and removes them again.</summary>
public interface IDecorService
{
    void Spawn(LevelDecor decor, float startDistance, float levelLength, SceneObject? parent);

    void CleanUp();
}
