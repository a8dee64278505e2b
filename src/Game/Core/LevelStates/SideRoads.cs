/*
 * Sets one side road for two-way or one-way traffic. The level scene is reset in place between
 * races, so a road keeps its last direction, and each branch has to undo the other.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Turns the curves on which traffic joins and leaves the road.</summary>
internal static class SideRoads
{
    public static void Direct(PathTriggerSetter setter, bool isTwoSided)
    {
        if (isTwoSided)
            Reverse(setter);
        else
            Normalize(setter);
    }

    private static void Reverse(PathTriggerSetter setter)
    {
        if (setter.IsRevesable)
        {
            setter.ReverseTails();
            setter.Start.Get<PathInvader>()?.Reverse();
            setter.End.Get<EnemyBehaviourActivity>()?.Reverse();
        }

        // Outside the check above, so roads that cannot be reversed lose these spawners too.
        setter.Get<TimerSpawnInitor>()?.Enabled = false;
        setter.Get<SpawnAlongPlayer>()?.Enabled = false;
    }

    private static void Normalize(PathTriggerSetter setter)
    {
        if (setter.IsRevesable)
        {
            setter.NormalizeTails();
            setter.Start.Get<PathInvader>()?.Normalize();
            setter.End.Get<EnemyBehaviourActivity>()?.Normalize();
        }

        // TimerSpawnInitor is left out here, because RaceOpening.DirectTraffic calls Enable on
        // those it finds after directing the roads.
        setter.Get<SpawnAlongPlayer>()?.Enabled = true;
    }
}
