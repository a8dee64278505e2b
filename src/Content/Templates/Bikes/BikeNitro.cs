/*
 * Gives a bike its nitro meter and wires it both ways: the new helpers hold the meter, and the
 * control, upgrades and wheelie already on the bike are handed it.
 */
namespace Torvanne.Content.Templates;

/// <summary>A bike's nitro meter with everything that fills, fires and follows it.</summary>
public static class BikeNitro
{
    private const float DoubleTapSeconds = 0.3f;

    public static void Add(SceneObject bike)
    {
        // The required parts must be on the bike already; the overtake register, for one, comes
        // from BikeScoring.Add.
        var control = bike.Require<CarControl>();
        var nitro = bike.Add(new Nitro { _carControl = control, _motoDeath = bike.Require<MotoDeath>() });
        control._nitro = nitro;
        bike.Require<Upgrades>()._nitro = nitro;
        bike.Require<MotoWheelie>()._newNitro = nitro;

        var tracker = bike.Add(new NitroUseTracker { _newNitro = nitro, _carControl = control });
        bike.Add(new NitroActivator { _nitro = nitro, _oldNitro = tracker, _carControl = control });
        bike.Add(new NitroCollector { _nitro = nitro, _overtakeRegister = bike.Require<OvertakeRegister>() });

        var doubleTap = bike.Add(new DoubleTap { _delayBetweenTap = DoubleTapSeconds });
        bike.Add(new PlayerNitroInitor { _nitro = nitro, doubleTap = doubleTap });
    }
}
