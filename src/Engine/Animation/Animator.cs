namespace Torvanne.Engine.Animation;

/// <summary>A clip player with named parameters, and rules that choose clips by them.</summary>
public sealed class Animator : ClipPlayer
{
    // More parameters than an animator is given, so that the first setting of one in a race stores it without growing.
    private const int UsualParameters = 8;

    private readonly Dictionary<string, float> parameters = new(UsualParameters);
    private int ruleInForce = -1;

    private List<(Func<Animator, bool> Holds, string Clip)> Rules { get; } = [];

    private List<(string Parameter, Clip Clip)> Blends { get; } = [];

    /// <summary>Plays a clip each time this becomes the first rule whose condition holds.</summary>
    public Animator When(Func<Animator, bool> condition, string clipName)
    {
        Rules.Add((condition, clipName));
        return this;
    }

    /// <summary>Keeps a clip at the share of its length that a float parameter gives, beside whatever is playing.</summary>
    public Animator Blend(string parameter, Clip clip)
    {
        Blends.Add((parameter, clip));
        return this;
    }

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var (_, clip) in Blends)
            clip.Prepare(Owner);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ruleInForce = -1;
    }

    protected override void OnFrame()
    {
        var rule = FirstHoldingRule();
        if (rule != ruleInForce && rule >= 0)
            Play(Rules[rule].Clip);

        ruleInForce = rule;
        foreach (var (parameter, clip) in Blends)
            clip.Sample(Owner, Maths.Clamp01(GetFloat(parameter)) * clip.Seconds);

        base.OnFrame();
    }

    private int FirstHoldingRule()
    {
        for (var i = 0; i < Rules.Count; i++)
        {
            if (Rules[i].Holds(this))
                return i;
        }

        return -1;
    }
}
