using Mission = Torvanne.Scripts.Services.MissionServices.Mission;

namespace Torvanne.Scripts.Core;

/// <summary>The read-only tables of the game. What it hands out is shared and must not be changed.</summary>
public interface IStaticDataService
{
    /// <summary>Loads every table anew; bikes and riders come from the folders of the current visual style.</summary>
    void LoadData();

    GameStaticData GameConfig { get; }

    WindowConfig ForWindow(WindowTypeId windowTypeId);

    MotoStaticData ForCar(MotoTypeId motoTypeId);

    /// <summary>A new list, cheapest bike first.</summary>
    List<MotoTypeId> AllMotoTypes();

    IStyle StyleFor(MotoTypeId motoTypeId, SkinStyleId styleId);

    List<SkinStyleId> AllStylesType(MotoTypeId motoTypeId);

    PersonageStaticData ForPersonage(PersonageID personageId);

    /// <summary>Enumerates in ascending id.</summary>
    IReadOnlyDictionary<int, Mission> Missions { get; }

    ScriptableAccident ForLevel(int id);

    IReadOnlyList<MissionCollectionRewardPack> MissionPacks { get; }

    int LevelDescriptorsCount { get; }
}
