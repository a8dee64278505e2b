namespace Torvanne.Scripts.Core;

/// <summary>
/// Readies, while the garage is shown, what the press of Start would otherwise do for the first time in its own frame:
/// building each template of the run once, which makes its meshes and compiles its code, rasterising the glyphs that its
/// texts first show large and the icons that pulse, compiling the maths of the rider's cloth, starting the workers that
/// dents are worked out on, and ordering the traffic mix.
/// </summary>
/// <remarks>
/// It only fills the templates' inner prototypes, which never come to life, so no run differs for it: nothing is added to
/// the scene and no random number is drawn. Traffic templates are left out, because building one draws its paint.
/// </remarks>
public sealed class RunWarmUp(
    IStaticDataService staticData,
    ILevelDescriptionService description,
    IPersistenceProgressService progress,
    IGameFactory gameFactory)
{
    /// <summary>One template a frame, so that no garage frame grows long; the first waits for the frame after entry.</summary>
    public IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;

        // On a worker, since compiling them takes a few milliseconds and changes nothing in the game.
        ThreadPool.QueueUserWorkItem(static _ => Cloth.PrepareGusts());
        ThreadPool.QueueUserWorkItem(static _ => ThreadManager.StartWorkers());
        OrderTrafficMix();
        foreach (var template in Templates())
        {
            // The race screens' texts and icons that spring in have their large glyphs and pictures rasterised in the
            // next garage frame.
            foreach (var text in template.Prototype.GetAllInChildren<UiText>(includeInactive: true))
                text.Ready();
            foreach (var image in template.Prototype.GetAllInChildren<UiImage>(includeInactive: true))
                image.Ready();
            yield return Wait.Frame;
        }
    }

    /// <summary>Everything that the run assembly, the drag start and the race start create, but the traffic.</summary>
    public List<Template> Templates()
    {
        List<Template> templates = [];
        foreach (var type in staticData.AllMotoTypes())
        {
            // A catalogue may list a bike that is only shown, never raced.
            if (staticData.ForCar(type).Template is { } template)
                templates.Add(template);
        }

        templates.Add(staticData.ForPersonage(PersonageID.Girl).Template);
        if (SceneTree.Find<ObjectsPool>() is { } hub)
            templates.AddRange(hub.StartRaceObjects);
        if (description.ForLevel(progress.Player.Progress.Level).Decor is { } decor)
            AddDecor(decor, templates);
        templates.Add(Assets.Load<Template>(GameFactory.DragRaceHudPath));
        templates.Add(Assets.Load<Template>(GameFactory.GameHudPath));
        templates.Add(Assets.Load<Template>(GameFactory.FinishPath));
        return templates;
    }

    private static void AddDecor(LevelDecor decor, List<Template> templates)
    {
        if (decor.Start is { } start)
            templates.Add(start.Prefab);
        if (decor.Finish is { } finish)
            templates.Add(finish.Prefab);
        foreach (var layer in decor.Layers)
        {
            foreach (var zone in layer.Zones)
            {
                if (zone is not RegularDecorZone regular)
                    continue;
                foreach (var group in regular._itemsWithProbability)
                {
                    foreach (var item in group.Items)
                        templates.Add(item.Prefab);
                }
            }
        }
    }

    /// <summary>Orders a copy of each mix, which leaves the spawner's own untouched: it orders its mix again at the start.</summary>
    private void OrderTrafficMix()
    {
        if (gameFactory.EnemySpawner.OrNull() is not { } spawner)
            return;

        spawner._normalTrafficAsset.Copy().Init();
        spawner._policeTrafficAsset?.Copy().Init();
    }
}
