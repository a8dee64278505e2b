/*
 * Turns a position on the strip into a brightened form of the current hue. A press or drag moves
 * the marker, reads the grey of the strip's sprite at that height, and lets Brighten apply it to
 * the hue kept in _startColorImage. The result goes to ColorPicker.ChangeBright, which in turn
 * reads the marker back through GetBrightValue. A new hue from the ring takes the same path from
 * the marker's present place.
 */
namespace Torvanne.Scripts.Ui;

/// <summary>The brightness strip, which takes a hue down to black or up to white; lights cannot be darkened.</summary>
public sealed class ColorGrayScale : Component, IPointerDownListener, IPointerUpListener, IDragListener
{
    // From the middle, as shares of the strip's height.
    private const float ReadReach = 0.425f;
    /// <summary>
    /// Shorter than ReadReach, so the marker stops before the reading does: on a strip 200 high it
    /// halts 80 from the middle, while the colour is read up to 85 away.
    /// </summary>
    private const float MarkerReach = 0.4f;

    private const float MidGreyGain = 2f;
    private const float WhitensAboveGrey = 0.75f;
    private const float WhiteLift = 0.35f;

    internal ColorPicker _colorPicker = null!;
    internal UiImage _image = null!;
    /// <summary>
    /// Its tint is also the only store of the current hue, which FindColor reads back.
    /// </summary>
    internal UiImage _startColorImage = null!;
    internal UiImage _picker = null!;
    internal Sprite _withoutBlackSprite = null!;
    internal Sprite _withBlackSprite = null!;

    private bool _lightsColorSetup;

    public Color SelectedColor { get; private set; }

    private float Height => _image.Rect.Height;

    private float MarkerY
    {
        get => _picker.Owner.LocalPosition.Y;
        set => _picker.Owner.LocalPosition = new Vector3(0f, value, 0f);
    }

    /// <summary>Mid-grey leaves the hue as it is.</summary>
    public static Color Brighten(Color hue, float grey)
    {
        var whitening = Maths.InverseLerp(WhitensAboveGrey, 1f, grey);
        // Grey 0 gives black, and 0.5 gives a gain of 1 with no whitening. At 0.75 channels are
        // multiplied by 1.5. At grey 1 the gain is 3 and the lift 0.35, so even a channel of 0
        // reaches 1.05 and is clamped to full white.
        float Channel(float value) => Maths.Clamp01(grey * (MidGreyGain + whitening) * (WhiteLift * whitening + value));
        return new Color(Channel(hue.R), Channel(hue.G), Channel(hue.B));
    }

    /// <summary>Shows a hue and a stored brightness without reporting a colour.</summary>
    public void OnStart(float bright, Color hue)
    {
        // The inverse of GetBrightValue: the stored brightness is a signed share of the height, 0
        // in the middle and from -0.4 to 0.4 after a drag.
        MarkerY = Height * bright;
        _startColorImage.Color = hue;
        SetMode(_lightsColorSetup);
    }

    /// <summary>Takes a new hue and reports it at the marker's brightness.</summary>
    public Color GetBrightedColor(Color hue)
    {
        // Must come before Report, which computes the colour from this tint.
        _startColorImage.Color = hue;
        Report(MarkerY);
        return SelectedColor;
    }

    public float GetBrightValue() => MarkerY / Height;

    public void LightsColorSetup() => SetMode(isLights: true);

    public void ColorSetup() => SetMode(isLights: false);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var y = _image.Rect.ToLocal(pointer.Position).Y;
        _picker.Owner.Active = true;
        // Moved before Report, because the picker asks for GetBrightValue while it passes the
        // colour on.
        MarkerY = Within(MarkerReach, y);
        Report(Within(ReadReach, y));
    }

    /// <summary>
    /// The picker saves the progress on release, so a drag does not save at each move.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => _colorPicker.OnPointerUp(pointer);

    private float Within(float reach, float y) => Maths.Clamp(y, -reach * Height, reach * Height);

    private void SetMode(bool isLights)
    {
        _lightsColorSetup = isLights;
        _startColorImage.Sprite = isLights ? _withoutBlackSprite : _withBlackSprite;
    }

    private void Report(float y)
    {
        SelectedColor = FindColor(y);
        _colorPicker.ChangeBright(SelectedColor);
    }

    private Color FindColor(float y)
    {
        var strip = _image.Sprite!;
        // For lights the lower half reads as the middle row: at height 200, y = -50 gives row 100
        // instead of 50. One unit of the rect counts as one pixel of the sprite, so the two
        // heights have to agree.
        var row = Maths.RoundToInt((_lightsColorSetup ? MathF.Max(y, 0f) : y) + Height / 2f);
        return Brighten(_startColorImage.Color, strip.GetPixel(strip.Width / 2, row).R);
    }
}
