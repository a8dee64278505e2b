namespace Torvanne.Old.Ui;

/// <summary>Reveals a run's goals line by line, the reached ones first, and then the verdict.</summary>
public sealed class ConditionListRenderer : Component
{
    private const string Title = "Run Conditions";
    private const float LineSeconds = 0.75f;
    private const float VerdictSeconds = 1f;
    private const float TitleSeconds = 0.1f;

    internal Template _conditionsPrefab = null!;
    internal SceneObject _conditionShower = null!;
    internal UiText _listDesctition = null!;

    /// <param name="getReward">Whether the level is passed for the first time.</param>
    public IEnumerator<Wait> Show(WinConditions conditions, int levelLenght, bool getReward)
    {
        var sorted = conditions.Conditions.Order(new ConditionReachedComparer()).ToList();
        StartRoutine(ShowListDescription());
        yield return Wait.Seconds(LineSeconds);

        ShowDistanseCondition(levelLenght);
        var isWon = true;
        foreach (var condition in sorted)
        {
            yield return Wait.Seconds(LineSeconds);
            AddLine(condition);
            isWon &= condition.IsReached();
        }

        yield return Wait.Seconds(VerdictSeconds);
        yield return Wait.For(ShowListDescription((isWon ? "Win" : "Lose") + (getReward ? " (first passagee)" : "")));
    }

    public IEnumerator<Wait> ShowListDescription(string winStatus = "")
    {
        yield return Wait.Seconds(TitleSeconds);
        _listDesctition.Text = winStatus.Length == 0 ? Title : $"{Title} - {winStatus}";
    }

    /// <summary>Adds the line of the level's length, as reached.</summary>
    public void ShowDistanseCondition(int levelLenght)
    {
        var distance = new ReachDistanceComplitionCondition();
        distance.SetDefaultTargetValue(levelLenght);
        distance.Handle(new DistanceReachEvent(levelLenght));
        AddLine(distance);
    }

    private void AddLine(ComplitionCondition condition) =>
        _conditionsPrefab.Create(_conditionShower).Require<ConditionRenderer>().Show(condition);
}

/// <summary>Sorts reached goals first.</summary>
public sealed class ConditionReachedComparer : Comparer<ComplitionCondition>
{
    public override int Compare(ComplitionCondition? x, ComplitionCondition? y) => Rank(x) - Rank(y);

    private static int Rank(ComplitionCondition? condition) => condition?.IsReached() == true ? -1 : 1;
}
