namespace Torvanne.Scripts.Core;

/// <summary>The name of a parameter in a remote-configuration service.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
