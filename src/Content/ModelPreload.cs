using Torvanne.Content.Models;
using Torvanne.Content.Worlds;

namespace Torvanne.Content;

/// <summary>
/// Builds the models of the first level scene on workers. Without it, each is built when it is first asked for.
/// </summary>
public static class ModelPreload
{
    private static Task building = Task.CompletedTask;

    public static void Start() => building = Task.Run(static () => Parallel.Invoke(
        () => _ = FirstWorld.Stretches,
        () => _ = (FirstWorld.Backdrop, FirstWorld.Panorama),
        () => _ = (RiderModel.Girl, TrafficModels.City),
        () => Array.ForEach(Enum.GetValues<MotoTypeId>(), bike => BikeModels.For(bike)),

        // The first world's garage shows the neon pavilion.
        () => Showroom.Prepare(ShowroomTheme.Neon)));

    /// <summary>Models are not locked, so whoever needs them waits here first.</summary>
    internal static void Finish() => building.Wait();

    private static World FirstWorld => Scenery.WorldOf(StyleTypeId.Matrix);
}
