/*
 * Switches off ceilings and banners whose position falls in a box around a gate. CleanAround goes
 * through both arrays: a ceiling is switched off itself, while for a banner its parent is, unless
 * a tunnel wall is found there. Nothing here switches them on again.
 */
namespace Torvanne.Old.Modes;

/// <summary>Clears the road around a gate of low ceilings and banners, so that nothing covers the gate.</summary>
public sealed class EndlessGateSafeZoneCleaner : Component
{
    private const float ZoneShiftMetres = 30f;
    private const float ZoneHalfLengthMetres = 180f;
    private const float ZoneHalfWidthMetres = 4f;

    internal CameraCeiling[] CameraCeilings = [];
    internal SayolloBannerActivator[] SayolloBanners = [];

    /// <summary>
    /// The box is shifted 30 metres past the gate: for a gate at Z 1000 it runs from 850 to 1210,
    /// ends excluded. X is measured from the world's centre line, not from the gate.
    /// </summary>
    public static bool IsInSafeZone(SceneObject candidate, SceneObject gate) =>
        MathF.Abs(candidate.Position.Z - gate.Position.Z - ZoneShiftMetres) < ZoneHalfLengthMetres
        && MathF.Abs(candidate.Position.X) < ZoneHalfWidthMetres;

    /// <summary>Switches off what the banner hangs on, unless that is part of a tunnel.</summary>
    public static void TryOffInterferingObject(SceneObject banner)
    {
        Log.Info($"i find {banner.Name}");
        if (banner.Parent is { } holder && !IsTunnelWall(holder))
            OffInterferingObjects(holder);
    }

    public static void OffInterferingObjects(SceneObject item)
    {
        Log.Info($"i delete {item.Name}");
        item.Active = false;
    }

    public void CleanAround(SceneObject gate)
    {
        DisableInterferingObjects(gate);
        DisableInterferingBanners(gate);
    }

    public void DisableInterferingObjects(SceneObject gate)
    {
        foreach (var ceiling in CameraCeilings.Where(ceiling => IsInSafeZone(ceiling.Owner, gate)))
            OffInterferingObjects(ceiling.Owner);
    }

    public void DisableInterferingBanners(SceneObject gate)
    {
        foreach (var banner in SayolloBanners.Where(banner => IsInSafeZone(banner.Owner, gate)))
            TryOffInterferingObject(banner.Owner);
    }

    /// <summary>
    /// Searches the whole subtree, and one active wall at any depth is enough. An inactive object
    /// ends its branch, so walls below it do not count.
    /// </summary>
    private static bool IsTunnelWall(SceneObject item) =>
        item.Active && (item.Layer == Layers.TunnelWall || item.Children.Any(IsTunnelWall));
}
