namespace Torvanne.Scripts.Core;

/// <summary>Everything that a player owns and has reached. Field names and order are the stored format.</summary>
public sealed class PlayerData
{
    public CarsProgressData Moto = new();
    public PlayerProgressData Progress = new();
    public PlayerSettings Settings = new();
    public MissionProgress Mission = new();
    public PersonagesData Personages = new();

    public PlayerData(CarData firstBike) => Moto = new CarsProgressData(firstBike);

    // Reading starts from here.
    private PlayerData()
    {
    }

    /// <summary>The record of a new player, who has one bike and the first missions in the slots.</summary>
    public static PlayerData CreateNew(MotoTypeId firstBike) =>
        new(new CarData(firstBike)) { Mission = { Slots = [.. Enumerable.Range(1, MissionProgress.SlotCount)] } };
}
