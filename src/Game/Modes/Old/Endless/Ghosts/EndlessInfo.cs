/*
 * Fills the plate's labels, flag and colour from one leaderboard row when a Show method is called,
 * then recomputes its transparency and size every frame from its distance to the camera along Z.
 * Construct has to come first, as the Show methods read the row it stores and OnFrame reads the
 * camera. A Show method only stores a base scale; OnFrame multiplies it by the mirror sign and the
 * distance factor.
 */
namespace Torvanne.Old.Modes;

/// <summary>The name plate over a ghost opponent. It faces the camera, and grows and fades with distance.</summary>
public sealed class EndlessInfo : Component
{
    private const float SolidMetres = 80f;
    private const float FadeMetres = 260f;
    private const float MetresPerSize = 30f;
    private const float LargestSize = 4f;

    private static readonly Color PlayerColor = new(0.64f, 0.82f, 1f);
    private static readonly Color LeaderColor = new(1f, 0.97f, 0.39f);

    internal LookAt _lookAt = null!;
    internal Label3D _name = null!;
    internal Label3D _distance = null!;
    internal Label3D _rank = null!;
    internal MeshView _flag = null!;
    internal Sprite _playerIcon = null!;

    /// <summary>Everything that fades together.</summary>
    internal Visual[] _cg = [];

    private LeaderboardData _leaderboardData = null!;
    private SceneObject _mainCameraTransform = null!;
    private int _xScaleFactor = 1;
    /// <summary>
    /// Zero until a Show method runs, so the plate has no size before then.
    /// </summary>
    private float _scaleFactor;

    public Vector2 ScaleFactor => new(_scaleFactor * _xScaleFactor, _scaleFactor);

    /// <summary>One name always has the same country.</summary>
    public static Country CountryOf(string name) => (Country)(name.Sum(letter => letter) % Enum.GetValues<Country>().Length);

    public void Construct(LeaderboardData data, SceneObject mainCamera)
    {
        _leaderboardData = data;
        _mainCameraTransform = mainCamera;
        _lookAt.look_at = mainCamera;
    }

    public void ShowPlayer()
    {
        DisplayInfo(scale: 1.5f, PlayerColor);
        // Must follow DisplayInfo, which puts the country flag on this same material; the other
        // way round, the flag would replace the icon.
        _flag.OwnMaterial.MainTexture = _playerIcon.Texture;
    }

    public void ShowLeader() => DisplayInfo(scale: 1.35f, LeaderColor);

    public void ShowOther() => DisplayInfo(scale: 1f, Color.White);

    public void NormalScale() => _xScaleFactor = 1;

    /// <summary>For a mirrored world, in which the plate must still be readable.</summary>
    public void InverseScale() => _xScaleFactor = -1;

    protected override void OnFrame()
    {
        var ahead = Position.Z - _mainCameraTransform.Position.Z;
        // Solid up to 80 m ahead and gone from 340 m; at 210 m, (210 - 80) / 260 gives 0.5. Behind
        // the camera the share clamps to 0, so the plate stays solid.
        var alpha = 1f - Maths.Clamp01((ahead - SolidMetres) / FadeMetres);
        foreach (var part in _cg)
            part.OwnMaterial.Color = Color.White.WithAlpha(alpha);

        // The factor is 1 up to 30 m, 2.5 at 75 m and 4 from 120 m.
        var size = Maths.Clamp(MathF.Abs(ahead) / MetresPerSize, 1f, LargestSize);
        Owner.LocalScale = new Vector3(ScaleFactor * size, 0f);
    }

    private void DisplayInfo(float scale, Color color)
    {
        _name.Text = _leaderboardData.Name;
        _distance.Text = $"{_leaderboardData.Score}m";
        _rank.Text = $"#{_leaderboardData.Rank} Rank";
        _flag.OwnMaterial.MainTexture = FlagsCollection.GetFlagImage(CountryOf(_leaderboardData.Name)).Texture;
        _name.Color = _distance.Color = _rank.Color = color;
        _scaleFactor = scale;
    }
}
