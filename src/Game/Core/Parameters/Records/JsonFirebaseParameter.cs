namespace Torvanne.Scripts.Core;

/// <summary>A parameter whose remote form is a JSON object.</summary>
public abstract class JsonFirebaseParameter
{
    public virtual string ToJson() => Json.Write(this, indented: true);
}
