namespace Torvanne.Scripts.Vehicles;

// Questions about what lies ahead that the lane choice itself does not ask.
public sealed partial class CarSteer
{
    /// <summary>Metres along the road to the nearest of the objects ahead, or <see cref="NoObstacleDistance"/>.</summary>
    public float Dist2NearestObstacle(IReadOnlyList<SceneObject> obstacles)
    {
        var nearest = NoObstacleDistance;
        for (var i = 0; i < obstacles.Count; i++)
        {
            var distance = obstacles[i].Position.Z - Position.Z;
            if (distance > 0f)
                nearest = MathF.Min(nearest, distance);
        }

        return nearest;
    }

    /// <summary>The name of the nearest traffic car ahead, on either side, as the last scan saw them; empty when none.</summary>
    public string NameOfNearestObstacle()
    {
        var (name, nearest) = ("", NoObstacleDistance);
        foreach (var cars in (List<CarEnemy>[])[allTrafficCars_R, allTrafficCars_L])
        {
            foreach (var car in cars)
            {
                var distance = car.CarBoundMinZ - Position.Z;
                if (distance > player_car_half_length && distance < nearest && car.Exists())
                    (name, nearest) = (car.Owner.Name, distance);
            }
        }

        return name;
    }
}
