namespace Torvanne.Old._scripts.Job;

/// <summary>One patient's row, coloured by health.</summary>
public class PatientRenderer : Component
{
    internal Gradient _gradient = null!;
    internal UiImage _icon = null!;
    internal UiText _health = null!;
    internal UiImage _heart = null!;
    internal Sprite _savedPatientSprite = null!;

    public virtual void Show(Patient patient)
    {
        _health.Text = $"{patient.Health}%";
        _health.Color = _heart.Color = _gradient.Evaluate(patient.Health / 100f);
    }

    public virtual void SetAsRescued() => SwitchIcon(_savedPatientSprite);

    public void SwitchIcon(Sprite sprite) => _icon.Sprite = sprite;
}

/// <summary>A row that also tells what the rescue pays, or that it is done.</summary>
public sealed class DetailedPatientRenderer : PatientRenderer
{
    internal UiImage _rewardIcon = null!;
    internal UiText _reward = null!;
    internal UiText _rescued = null!;

    public void SetReward(int gems) => _reward.Text = gems.ToString();

    public override void SetAsRescued()
    {
        base.SetAsRescued();
        _reward.Owner.Active = _rewardIcon.Owner.Active = false;
        _rescued.Owner.Active = true;
    }
}

/// <summary>A row that stays readable over the road.</summary>
public sealed class OutlinePatientRenderer : PatientRenderer
{
    private const float OutlineUnits = 3f;

    protected override void OnStart() => (_health.OutlineColor, _health.OutlineWidth) = (Color.Black, OutlineUnits);
}

/// <summary>A row that slides in when it is shown.</summary>
public sealed class ConsistentPatientRenderer : PatientRenderer
{
    public override void Show(Patient patient)
    {
        base.Show(patient);
        Require<ElementAppearance>().Show();
    }
}
