namespace Torvanne.Scripts.Core;

/// <summary>Keeps the session's average frame rate up to date in the analytics record.</summary>
public interface IFPSMeter
{
    void Begin();

    void Break();
}
