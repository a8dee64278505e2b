namespace Torvanne.Scripts.Ui;

/// <summary>The hue ring, which also reports the colour that the brightness strip makes of its hue.</summary>
public sealed class ColorPicker : Component, IPointerDownListener, IPointerUpListener, IDragListener
{
    private const float InnerDiscShare = 0.85f;

    // A stored ring position this close to the centre means that no hue was picked.
    private const float NoPickSquaredUnits = 1e-10f;

    internal MotoSkinSetup _skinSetup = null!;
    internal ColorGrayScale _colorBrighter = null!;
    internal UiImage _image = null!;
    internal UiImage _picker = null!;
    internal float _radius;

    private ISaveLoadService _saveLoadService = null!;

    public event Action<Color, ColorPickerCoordinate>? ColorChanged;

    public Color SelectedColor { get; private set; }

    /// <summary>Of the marker's path, in the ring's own units.</summary>
    public float Radius => _radius;

    private Vector2 MarkerPosition
    {
        get => _picker.Owner.LocalPosition.AsVector2();
        set => _picker.Owner.LocalPosition = new Vector3(value, 0f);
    }

    [Inject]
    public void Constructor(ISaveLoadService saveLoadService) => _saveLoadService = saveLoadService;

    /// <summary>Puts the markers where they stood and reports <paramref name="color"/> back as it is.</summary>
    /// <param name="unpickedHue">What the strip works on until a hue is picked on the ring.</param>
    public void Setup(Color color, Color unpickedHue, ColorPickerCoordinate coordinate)
    {
        var hasPick = coordinate.MainColorCoordinates.LengthSquared() >= NoPickSquaredUnits;
        _picker.Owner.Active = hasPick;
        MarkerPosition = coordinate.MainColorCoordinates;
        _colorBrighter.OnStart(coordinate.Bright, hasPick ? HueUnderMarker() : unpickedHue);
        ChangeBright(color);
    }

    public void ChangeBright(Color color)
    {
        SelectedColor = color;
        ColorChanged?.Invoke(color, new ColorPickerCoordinate
        {
            MainColorCoordinates = MarkerPosition,
            Bright = _colorBrighter.GetBrightValue(),
        });
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        _picker.Owner.Active = true;
        var touch = _image.Rect.ToLocal(pointer.Position);
        if (touch.Length() < Radius * InnerDiscShare)
            return;

        MarkerPosition = touch.Normalized() * Radius;
        _colorBrighter.GetBrightedColor(HueUnderMarker());
    }

    public void OnPointerUp(PointerEvent pointer) => _saveLoadService.SaveProgress();

    protected override void OnEnabled() => _skinSetup.ColorSetupChanged += SetStripMode;

    protected override void OnDisabled() => _skinSetup.ColorSetupChanged -= SetStripMode;

    private Color HueUnderMarker()
    {
        var pixel = MarkerPosition + _image.Rect.Size / 2f;
        return _image.Sprite!.GetPixel(Maths.RoundToInt(pixel.X), Maths.RoundToInt(pixel.Y)).WithAlpha(1f);
    }

    private void SetStripMode(StyleColorChanger.ColorId colorId)
    {
        if (colorId == StyleColorChanger.ColorId.ColorB)
            _colorBrighter.LightsColorSetup();
        else
            _colorBrighter.ColorSetup();
    }
}
