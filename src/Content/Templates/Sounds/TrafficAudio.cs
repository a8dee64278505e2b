using Torvanne.Content.Sounds;

namespace Torvanne.Content.Templates;

/// <summary>The horn and the crashes of a traffic car.</summary>
public static class TrafficAudio
{
    /// <summary>The horn is the car's first source; its pitch drops as the car goes by.</summary>
    public static void Add(SceneObject car)
    {
        car.Add(VehicleAudio.Positioned(dopplerLevel: 0.6f));
        car.Add(VehicleAudio.Positioned());
        car.Add(new CarSound().WithCrashes());
        car.Require<CarEnemy>().carHornOnOvertake = Sfx.Horns;
    }
}
