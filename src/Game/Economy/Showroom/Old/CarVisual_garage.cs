/*
 * Dresses a car in a random pattern and colours from its catalogue record.
 * ChangeCarMaterialByRandom rolls for the class of livery, paints the main mesh and hands the
 * resulting material to the additional meshes. OnWake takes those meshes from the car, replacing
 * whatever the field held. The record must have at least one pattern, and a colour in each list
 * that the pattern uses.
 */
namespace Torvanne.Old.Economy;

/// <summary>Links a vehicle to its catalogue record and can dress it in a random livery.</summary>
public sealed class CarVisual_garage : Component
{
    private const int HighestRoll = 100;
    private const int HighestStockRoll = 50;
    private const int HighestCommonRoll = 85;
    private const string GarageScene = "000";
    private const string KeepsMaterialMark = "keep_mat";

    public CarProps props = null!;
    public SceneObject[] additionalMesh = [];

    public void ChangeCarMaterialByRandom()
    {
        var skin = props.CarSkin;
        // The upper bound is exclusive, so the roll is 0 to 100. Of these 101 values, 51 give the
        // stock livery, 35 (51 to 85) a common one and 15 (86 to 100) a VIP one.
        var roll = Rng.Range(0, HighestRoll + 1);
        var isStock = roll <= HighestStockRoll;
        var pattern = isStock ? skin.Patterns[0] : DrawPattern(skin.Patterns, wantsVip: roll > HighestCommonRoll);

        var body = Get<RendererProvider>()?.Component ?? RequireInChildren<MeshView>();
        body.Material = pattern.Material;
        if (!pattern.NoPrimaryColor)
            body.OwnMaterial.SetColor(MaterialKeys.Color, isStock ? skin.PrimaryColors[0] : Any(skin.PrimaryColors));
        if (!pattern.NoSecondaryColor)
            body.OwnMaterial.SetColor(MaterialKeys.Color2, isStock ? skin.SecondaryColors[0] : Any(skin.SecondaryColors));

        // Comes last, so that the other meshes get the material with its colours already set.
        ShareWithAdditionalMeshes(body.OwnMaterial);
    }

    protected override void OnWake() => additionalMesh = [.. Require<Car>()._saveMeshToGarage];

    private static T Any<T>(T[] items) => items[Rng.Range(0, items.Length)];

    private static CarSkin_Pattern DrawPattern(CarSkin_Pattern[] patterns, bool wantsVip)
    {
        // A car without VIP patterns falls back to a common one, and a car with nothing but VIP
        // patterns to its first.
        var candidates = Array.FindAll(patterns, pattern => pattern.isVIP == wantsVip);
        if (candidates.Length == 0)
            candidates = Array.FindAll(patterns, pattern => !pattern.isVIP);

        return candidates.Length > 0 ? Any(candidates) : patterns[0];
    }

    private void ShareWithAdditionalMeshes(Material material)
    {
        foreach (var part in additionalMesh)
        {
            if (SceneDirector.Current?.Name == GarageScene)
                part.Active = true;
            // Parts with the mark in their names keep their own material.
            if (!part.Name.Contains(KeepsMaterialMark))
                part.Get<MeshView>()?.Material = material;
        }
    }
}
