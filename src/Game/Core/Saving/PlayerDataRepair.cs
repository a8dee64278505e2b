/*
 * Edits a freshly read player record in place until the game can run with it. Apply is the entry
 * and hands each part of the record to its own step, which judges values against the static data
 * (bike catalogue, upgrade limits, styles, missions) or against fixed ranges. Each change is
 * logged as a warning that names the member, so a record that needs no mending passes through
 * silently.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Mends the members of a stored record that the game could not run with, and leaves all others as they are.</summary>
internal sealed class PlayerDataRepair(IStaticDataService staticData)
{
    /// <summary>Far beyond any real play, and far enough from the end of the number range for the next win.</summary>
    private const int MaxCount = 1_000_000_000;

    public void Apply(PlayerData player)
    {
        RepairBikes(player.Moto);
        RepairProgress(player.Progress);
        RepairMissions(player.Mission);
        // A stored enum is read from any whole number, so one that names no personage can get this
        // far; it becomes the enum's zero value.
        if (!Enum.IsDefined(player.Personages.Selected))
            Replace(ref player.Personages.Selected, default, "Personages.Selected");
    }

    private void RepairBikes(CarsProgressData bikes)
    {
        var catalogue = staticData.AllMotoTypes();
        // Nulls go first, because the steps below read each entry's members.
        Remove(bikes.Bought, bike => bike is null, "Moto.Bought");

        // Paint is mended here for bikes outside the catalogue too, which RepairBike never visits.
        // Null skins are skipped, since that method drops them only later.
        foreach (var bike in bikes.Bought)
        {
            foreach (var skin in bike.CustomizedStyles)
            {
                if (skin is not null)
                    RepairPaint(skin, $"{bike.TypeId}.CustomizedStyles.{skin._styleId}");
            }
        }

        // A bought bike that the catalogue lacks does no harm, and may come back.
        var rideable = bikes.Bought.FindAll(bike => catalogue.Contains(bike.TypeId));
        rideable.ForEach(RepairBike);
        if (rideable.Count == 0)
        {
            // The new bike joins both lists: the record keeps it, and the selection check below
            // can fall back on it.
            rideable.Add(new CarData(staticData.GameConfig._defaultMoto));
            bikes.Bought.Add(rideable[0]);
            Report("Moto.Bought", $"added {rideable[0].TypeId}");
        }

        if (!rideable.Exists(bike => bike.TypeId == bikes.Selected))
            Replace(ref bikes.Selected, rideable[0].TypeId, "Moto.Selected");
    }

    private void RepairBike(CarData bike)
    {
        var buyable = staticData.ForCar(bike.TypeId).UpgradeLimit;
        // With a limit of 5, a stored 7 becomes 5 and a stored -1 becomes 0.
        Confine(ref bike.Upgrades.Speed, buyable.Speed, $"{bike.TypeId}.Upgrades.Speed");
        Confine(ref bike.Upgrades.Handle, buyable.Handle, $"{bike.TypeId}.Upgrades.Handle");
        Confine(ref bike.Upgrades.Nitro, buyable.Nitro, $"{bike.TypeId}.Upgrades.Nitro");
        Remove(bike.CustomizedStyles, skin => skin is null, $"{bike.TypeId}.CustomizedStyles");

        var styles = staticData.AllStylesType(bike.TypeId);
        // A bike without any styles gets the style type's default value.
        if (!styles.Contains(bike.SelectedStyle))
            Replace(ref bike.SelectedStyle, styles.FirstOrDefault(), $"{bike.TypeId}.SelectedStyle");
    }

    /// <summary>A colour or a picker's marker that is no number would be drawn and stored so for ever.</summary>
    private static void RepairPaint(SkinData skin, string member)
    {
        RepairColour(ref skin.Red, $"{member}.Red");
        RepairColour(ref skin.Green, $"{member}.Green");
        RepairColour(ref skin.Blue, $"{member}.Blue");
        var markers = skin.ColorPickerCoordinates;
        RepairMarker(markers.ForRedMask, $"{member}.ForRedMask");
        RepairMarker(markers.ForGreenMask, $"{member}.ForGreenMask");
        RepairMarker(markers.ForBlueMask, $"{member}.ForBlueMask");
    }

    private static void RepairColour(ref Color colour, string member)
    {
        if (float.IsFinite(colour.R) && float.IsFinite(colour.G) && float.IsFinite(colour.B) && float.IsFinite(colour.A))
            return;

        // An endless channel is as bright or as dark as a channel goes; one that is no number is a new paint's white.
        static float Channel(float value) => float.IsNaN(value) ? 1f : float.IsFinite(value) ? value : Math.Clamp(value, 0f, 1f);
        // Channels of NaN, +Infinity, -Infinity and 0.5 become 1, 1, 0 and 0.5. A finite channel
        // is kept even outside 0 to 1.
        Replace(ref colour, new Color(Channel(colour.R), Channel(colour.G), Channel(colour.B), Channel(colour.A)), member);
    }

    private static void RepairMarker(ColorPickerCoordinate marker, string member)
    {
        // One bad coordinate resets the whole point, not just its own half.
        var point = marker.MainColorCoordinates;
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y))
            Replace(ref marker.MainColorCoordinates, Vector2.Zero, $"{member}.MainColorCoordinates");

        if (!float.IsFinite(marker.Bright))
            Replace(ref marker.Bright, 0f, $"{member}.Bright");
    }

    private static void RepairProgress(PlayerProgressData progress)
    {
        ConfineCount(ref progress.Coins, "Progress.Coins");
        ConfineCount(ref progress.Tickets, "Progress.Tickets");
        ConfineCount(ref progress.Level, "Progress.Level");
        if (!float.IsFinite(progress.Skill.Value))
            Replace(ref progress.Skill.Value, new Skill().Value, "Progress.Skill.Value");
    }

    private void RepairMissions(MissionProgress missions)
    {
        Remove(missions.PassedRewardPacks, pack => pack is null, "Mission.PassedRewardPacks");
        Remove(missions.Passed, IsUnknownMission, "Mission.Passed");
        Remove(missions.Skiped, IsUnknownMission, "Mission.Skiped");
        ConfineCount(ref missions.CollectedMissionCount, "Mission.CollectedMissionCount");

        var slots = missions.Slots;
        // Missions that no slot holds yet, those not passed first, because false sorts before
        // true. Leaving out all stored slots means that a spare can't repeat a mission kept
        // further on.
        var spare = new Queue<int>(staticData.Missions.Keys.Except(slots).OrderBy(missions.Passed.Contains));
        var repaired = new List<int>();
        for (var slot = 0; slot < MissionProgress.SlotCount; slot++)
        {
            // The first of two equal slots stays and the later one is refilled. With three slots,
            // missions 1, 2 and 4 known and 1 passed, [4, 4, 99] becomes [4, 2, 1]. Once the
            // spares run out a bad slot is left out, so the list may end up shorter; entries
            // beyond SlotCount are dropped.
            if (slot < slots.Count && !IsUnknownMission(slots[slot]) && !repaired.Contains(slots[slot]))
                repaired.Add(slots[slot]);
            else if (spare.TryDequeue(out var id))
                repaired.Add(id);
        }

        // An intact list keeps its instance and logs nothing.
        if (repaired.SequenceEqual(slots))
            return;

        Report("Mission.Slots", $"[{string.Join(',', slots)}] became [{string.Join(',', repaired)}]");
        missions.Slots = repaired;
    }

    private bool IsUnknownMission(int id) => !staticData.Missions.ContainsKey(id);

    private static void ConfineCount(ref int value, string member) => Confine(ref value, MaxCount, member);

    private static void Confine(ref int value, int max, string member)
    {
        if (value < 0 || value > max)
            Replace(ref value, Math.Clamp(value, 0, max), member);
    }

    private static void Replace<T>(ref T value, T sound, string member)
    {
        // Reported before the assignment, while the old value is still there to print.
        Report(member, $"{value} became {sound}");
        value = sound;
    }

    private static void Remove<T>(List<T> list, Predicate<T> isUnknown, string member)
    {
        if (list.RemoveAll(isUnknown) is > 0 and var count)
            Report(member, $"dropped {count} unknown");
    }

    private static void Report(string member, string change) => Log.Warning($"Save: repaired {member}: {change}");
}
