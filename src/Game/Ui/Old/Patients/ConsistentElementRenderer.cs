/// <summary>Slides elements in one after the other.</summary>
public sealed class ConsistentElementRenderer : Component
{
    /// <summary>Seconds between two elements.</summary>
    internal float _delay;

    public event Action? ElementShowed;

    public IEnumerator<Wait> ShowCorutine(IEnumerable<ElementAppearance> elements)
    {
        foreach (var element in elements)
        {
            element.Show();
            ElementShowed?.Invoke();
            yield return Wait.Seconds(_delay);
        }
    }
}
