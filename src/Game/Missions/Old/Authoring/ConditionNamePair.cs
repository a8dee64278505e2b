/// <summary>The name by which mission authors ask for a kind of goal.</summary>
public sealed record ConditionNamePair(string Name, ComplitionCondition Condition);
