namespace Torvanne.Scripts.Core;

/// <summary>What the internet check fetches and expects.</summary>
public sealed class TestConnectionSettings : JsonFirebaseParameter
{
    public bool IsRealTestEnabled = true;
    public string Address = "http://httpbin.org/ip";

    /// <summary>Seconds.</summary>
    public int Timeout = 7;
    public string AnswerMustContain = "\"origin\":";
}
