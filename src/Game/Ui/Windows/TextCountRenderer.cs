namespace Torvanne.Scripts.Ui;

/// <summary>A number that counts towards a new value in ever smaller steps.</summary>
public class TextCountRenderer : Component
{
    internal UiText _text = null!;

    /// <summary>Seconds between two steps.</summary>
    internal float _speed = 0.05f;

    private Routine? _counting;

    public int Count { get; private set; }

    public virtual void Initialize()
    {
    }

    /// <summary>Shows a value at once; a running count goes on from it.</summary>
    public void ForceChangeCount(int value)
    {
        Count = value;
        Draw();
    }

    public void Clear() => OnValueChanged(0);

    protected internal void OnValueChanged(int value)
    {
        _counting?.Stop();
        _counting = StartRoutine(CountTo(value));
    }

    private static int StepFor(long gap) => gap switch
    {
        > 10000 => 5000,
        > 1000 => 1000,
        > 200 => 100,
        > 50 => 50,
        > 10 => 10,
        > 4 => 2,
        _ => 1,
    };

    private IEnumerator<Wait> CountTo(int target)
    {
        while (Count != target)
        {
            var gap = (long)target - Count;
            Count += Math.Sign(gap) * StepFor(Math.Abs(gap));
            yield return Wait.Seconds(_speed);
            Draw();
        }

        _counting = null;
    }

    private void Draw() => _text.Text = Count.ToString();
}
