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

        // The distance is one goal more, and always reached.
        var total = sorted.Count + 1;
        StartRoutine(ShowListDescription(complited: 0, total));
        yield return Wait.Seconds(LineSeconds);

        ShowDistanseCondition(levelLenght);
        var complited = 1;
        StartRoutine(ShowListDescription(complited, total));
        foreach (var condition in sorted)
        {
            yield return Wait.Seconds(LineSeconds);
            AddLine(condition);
            complited += condition.IsReached() ? 1 : 0;
            StartRoutine(ShowListDescription(complited, total));
        }

        yield return Wait.Seconds(VerdictSeconds);
        var status = (complited == total ? "Win" : "Lose") + (getReward ? " (first passagee)" : "");
        yield return Wait.For(ShowListDescription(complited, total, status));
    }

    /// <summary>Writes the title with the verdict, if there is one; the counts are not shown.</summary>
    public IEnumerator<Wait> ShowListDescription(int complited, int total, string winStatus = "")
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
