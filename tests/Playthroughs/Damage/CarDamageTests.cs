/*
 * Hands its play script to Tool.PlayFile and asserts nothing itself.
 */
namespace Torvanne.Tests.Playthroughs.Damage;

public sealed class CarDamageTests
{
    [Fact]
    public void ACarLosesDoorsWheelsAndItsEngine() => Tool.PlayFile("Damage/car-falls-apart.play");
}
