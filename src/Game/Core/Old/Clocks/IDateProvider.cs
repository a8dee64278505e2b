/*
 * Hides where the time comes from; whether it is local or UTC depends on the implementation.
 */
namespace Torvanne.Old.Core;

/// <summary>A clock.</summary>
public interface IDateProvider
{
    DateTime Date { get; }
}
