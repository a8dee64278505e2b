namespace Torvanne.Old.Core;

/// <summary>The interface of the <see cref="CodeConventions"/> sample.</summary>
public interface IInterface;

/// <summary>A sample of the order and naming of members in the older code.</summary>
public sealed class CodeConventions : Component, IInterface
{
    public const string Constant = "Constant";
    public const string Constant2 = "Constant2";

    public readonly string ReadOnly = "";

    internal int _field1 = 0;

    public bool Property1 { get; internal set; }

    public bool Property2 { get; private set; }

    protected override void OnStart()
    {
        if (Property1)
            InitializeSomething();
    }

    private void InitializeSomething()
    {
        if (_field1 != 1)
            Property2 = Property1;
    }
}
