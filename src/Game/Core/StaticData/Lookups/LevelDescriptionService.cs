/*
 * Wraps a growing level number onto the loaded descriptors and measures progress against the
 * length of the one it finds.
 */
namespace Torvanne.Scripts.Core;

/// <inheritdoc cref="ILevelDescriptionService"/>
public sealed class LevelDescriptionService(IStaticDataService staticData) : ILevelDescriptionService
{
    /// <summary>
    /// With 10 descriptors level 13 gives id 3 and level 10 gives id 0, so ids must run from 0
    /// without gaps. The zero test avoids a division by zero.
    /// </summary>
    public ScriptableAccident ForLevel(int level) => staticData.ForLevel(TotalLevel == 0 ? level : level % TotalLevel);

    /// <summary>
    /// The cast drops the fraction: 25 m of 200 m is 12.5, reported as 12.
    /// </summary>
    public int GetProgressOnLevel(int level, float passedDistance) =>
        (int)Math.Clamp(passedDistance / ForLevel(level).LevelLength * 100f, 0f, 100f);

    public int TotalLevel => staticData.LevelDescriptorsCount;
}
