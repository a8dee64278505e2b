namespace Torvanne.Old.Core;

/// <summary>The target of the older menu's mode buttons: makes the next level of that mode the current one.</summary>
public sealed class GameLoader : Component
{
    internal LevelManager _jobManager = null!;
    internal LevelManager _raceManager = null!;
    internal LevelManager _cyberManager = null!;
    internal LevelManager _heistManager = null!;
    internal LevelManager _endlessManager = null!;

    /// <summary>A number typed here overwrites the mode's saved progress.</summary>
    internal InputField _inputField = null!;

    public void Play() => Run(_jobManager, JobManager.ProgressKey);

    public void PlayRace(GameType gameType)
    {
        RaceManager.IsKnockout = gameType == GameType.RaceKnockout;
        Run(_raceManager, "RaceProgress");
    }

    public void PlayCyber() => Run(_cyberManager, "CyberProgress");

    public void PlayHeist() => Run(_heistManager, "HeistProgress");

    public void PlayEndless() => Run(_endlessManager, "EndlessProgress");

    public void CustomLevelSwitch(bool isShown) => _inputField.Owner.Active = isShown;

    private void Run(LevelManager manager, string progressKey)
    {
        AdsStateSetter.ClearSetters();
        SoundSilencer.Instance?.SmoothActivateSound();

        // A negative progress would be stored, and then index the level list at every launch.
        if (int.TryParse(_inputField.Text, out var progress) && progress >= 0)
            Prefs.SetInt(progressKey, progress);

        manager.RunLevel(manager.GetLevel());
    }
}
