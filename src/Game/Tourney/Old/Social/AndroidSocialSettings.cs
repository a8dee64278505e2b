/// <summary>The simulated social platform's pretended network delay, in seconds, and the internet check.</summary>
public sealed class AndroidSocialSettings : JsonFirebaseParameter
{
    public bool IsFakeDelayEnabled = true;
    public float minDelay = 0.55f;
    public float maxDelay = 2.3f;
    public TestConnectionSettings TestConnectionSettings = new();
}
