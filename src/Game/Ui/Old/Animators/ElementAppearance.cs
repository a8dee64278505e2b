namespace Torvanne.Old.Ui;

/// <summary>The side of its frame that an element comes in from.</summary>
public enum AppearanceSide
{
    Left = 0,
    Up = 1,
    Right = 2,
    Down = 3,
}

/// <summary>A masked frame into which an element slides from one side. The element starts outside it.</summary>
public sealed class ElementAppearance : Component
{
    internal AppearanceSide _appearanceSide;
    internal UIPositionLerp _element = null!;

    /// <summary>How far beyond the frame's edge the hidden element waits.</summary>
    internal int _offset;

    private float _startPosition;

    private bool IsSideways => _appearanceSide is AppearanceSide.Left or AppearanceSide.Right;

    private Vector2 OutOfBoundPoint
    {
        get
        {
            var reach = new Vector2(_offset) + (Require<UiRect>().Size + _element.Require<UiRect>().Size) / 2f;
            var sign = _appearanceSide is AppearanceSide.Left or AppearanceSide.Down ? -1f : 1f;
            return sign * reach * (IsSideways ? Vector2.UnitX : Vector2.UnitY);
        }
    }

    public void Show()
    {
        if (IsSideways)
            _element.TargetPositionX(_startPosition);
        else
            _element.TargetPositionY(_startPosition);
    }

    public void Hide() => _element.TargetPosition(OutOfBoundPoint.X, OutOfBoundPoint.Y);

    protected override void OnWake()
    {
        var place = _element.Owner.LocalPosition;
        _startPosition = IsSideways ? place.X : place.Y;
        _element.Owner.LocalPosition = new Vector3(OutOfBoundPoint, 0f);
        Hide();
    }
}
