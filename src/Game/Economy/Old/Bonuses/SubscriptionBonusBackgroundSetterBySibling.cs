namespace Torvanne.Old.Economy;

/// <summary>Stripes a list: colours its image by whether its place among its siblings is even.</summary>
public sealed class SubscriptionBonusBackgroundSetterBySibling : Component
{
    internal Color _even;
    internal Color _second;

    protected override void OnStart() => Require<UiImage>().Color = Owner.SiblingIndex % 2 == 0 ? _even : _second;
}
