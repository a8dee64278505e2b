namespace Torvanne.Scripts.Economy;

/// <summary>A destination of analytics events.</summary>
public interface IAnalyticService
{
    void Send(IAnalyticEvent analyticEvent);

    /// <summary>Called once at each start of the game.</summary>
    void Bootstrap();
}
