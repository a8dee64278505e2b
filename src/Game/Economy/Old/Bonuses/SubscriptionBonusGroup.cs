/*
 * Wraps the given list without copying it, so changes made through Bonuses show up in the next
 * enumeration, while a change during a foreach makes its next step throw.
 */
using System.Collections;

namespace Torvanne.Old.Economy;

/// <summary>Bonus items that are given together.</summary>
public sealed class SubscriptionBonusGroup(List<SubscriptionBonus> bonuses) : IEnumerable<SubscriptionBonus>
{
    public SubscriptionBonusGroup() : this([])
    {
    }

    public List<SubscriptionBonus> Bonuses => bonuses;

    public IEnumerator<SubscriptionBonus> GetEnumerator() => bonuses.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
