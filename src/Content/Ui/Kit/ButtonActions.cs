/*
 * Attaches behaviour to a button while it is being built. Most methods wrap their argument in a
 * ButtonAction and pass it to Does, which adds it to the button's own object; Switches hooks into
 * Clicked instead. All return the same button, so calls can be chained.
 */
using GameStateType = Torvanne.Scripts.Ui.ChangeGameStateButton.StateType;

namespace Torvanne.Content.Ui;

/// <summary>Chainable ways to say what a button does; they run in the order of the chain.</summary>
public static class ButtonActions
{
    public static UiButton Does(this UiButton button, ButtonAction action)
    {
        // The action becomes a component beside the button, so pass a new one for each button.
        button.Owner.Add(action);
        return button;
    }

    public static UiButton Opens(this UiButton button, WindowTypeId window) =>
        button.Does(new OpenWindowButton { _windowTypeId = window });

    public static UiButton Enters(this UiButton button, ChangeLevelStateButton.StateType state) =>
        button.Does(new ChangeLevelStateButton { _stateType = state });

    public static UiButton Reports(this UiButton button, GameResult result) =>
        button.Does(new FinishSendAnalyticButton { _gameResult = result });

    public static UiButton StartsNextRace(this UiButton button) =>
        button.Does(new ChangeGameStateButton { _stateType = GameStateType.CleanUpLevelAndStartRace });

    public static UiButton GoesToGarage(this UiButton button) =>
        button.Does(new ChangeGameStateButton { _stateType = GameStateType.CleanUpLevelAndOpenGarage });

    /// <summary>Switches another element on or off.</summary>
    public static UiButton Switches(this UiButton button, Component element, bool on)
    {
        // Sets a fixed state and does not toggle: a second click changes nothing, and switching
        // back takes another button.
        button.Clicked += () => element.Owner.Active = on;
        return button;
    }
}
