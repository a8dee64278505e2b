namespace Torvanne.Old._scripts.SocialServiceRoot.Naming;

/// <summary>Limits of generated names.</summary>
public static class Constants
{
    /// <summary>Characters; only a raw name may be longer.</summary>
    public const int NameLimit = 26;
}
