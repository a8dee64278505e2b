/*
 * Calls the services one after another in the order given to the constructor; an exception from
 * one keeps the call from reaching those after it.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Passes everything on to several services, in order.</summary>
public sealed class MultiAnalyticService(params IAnalyticService[] services) : IAnalyticService
{
    public void Send(IAnalyticEvent analyticEvent)
    {
        foreach (var service in services)
            service.Send(analyticEvent);
    }

    public void Bootstrap()
    {
        foreach (var service in services)
            service.Bootstrap();
    }
}
