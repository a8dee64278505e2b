namespace Torvanne.Old.Economy;

/// <summary>A race was started from a place in the menus.</summary>
public sealed class RaceStartEvent(string place) : NamedEvent("race_start", ("place", place));

/// <summary>A mode's progress has reached a milestone.</summary>
public sealed class ReachEvent(GameType type, int amount) : NamedEvent($"reached_{type}_{amount}");

/// <summary>The tourney's button was pressed.</summary>
public sealed class TourneyClickEvent(string place, bool isLoggedIn)
    : NamedEvent("tourney_click", ("place", place), ("is_logged_in", isLoggedIn));

/// <summary>A level of a named kind has started.</summary>
public sealed class StartLevelTypeEvent(string typeName) : NamedEvent("start_level", ("level_type", typeName));

/// <summary>A level has begun.</summary>
public sealed class BeginLevelEvent(string carName) : NamedEvent("begin_level", ("car_name", carName));

/// <summary>A mission was closed.</summary>
public sealed class CompliteMissionEvent(string missionName) : NamedEvent("close_mission", ("name", missionName));

/// <summary>The missions' button was pressed.</summary>
public sealed class PressMissionButtonEvent() : NamedEvent("press_mission_button");
