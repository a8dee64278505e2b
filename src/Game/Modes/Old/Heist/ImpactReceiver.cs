namespace Torvanne.Old.Modes;

/// <summary>Reports the strength of each collision that passes both of its filters.</summary>
public sealed class ImpactReceiver : Component, IContactListener
{
    internal LayerFilter _layerFilter = null!;
    internal TagFilter _tagFilter = null!;

    public event Action<float>? Impacted;

    public void OnContact(Contact contact)
    {
        if (_layerFilter.Fit(contact.OtherObject.Layer) && _tagFilter.Fit(contact.OtherObject.Tag))
            Impacted?.Invoke(contact.Impulse.Length());
    }
}

/// <summary>Lets every tag pass but those listed.</summary>
public sealed class TagFilter : Component
{
    internal string[] _ignorTags = [];

    public bool Fit(string tag) => !_ignorTags.Contains(tag);
}
