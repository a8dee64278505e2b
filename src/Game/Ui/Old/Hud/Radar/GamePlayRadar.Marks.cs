/*
 * Lays out a random strip of crossroads and buildings once per run, then slides it as one piece.
 * DrawBuildsAndRoads walks along the section and leaves crossroads itself, buildings through
 * DrawBuilding. After that ScrollMarks moves only the parent field, lowering it by 1.5 units for
 * each metre less to the goal.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

// The made-up town that scrolls by under the icons. Its measures are radar units, drawn in coarse steps.
public sealed partial class GamePlayRadar
{
    private const float RunOutUnits = 200f;
    private const int BlockUnits = 8;
    private const float CrossroadFrom = 0.9f;
    private const float BuildingsFrom = 0.6f;
    private const int PavementUnits = 5;

    internal SceneObject _buildsField = null!;
    internal SceneObject _finishObj = null!;
    internal Template _crossRoad_prefub = null!;
    internal Template _build_prefub = null!;

    private static float SectionUnits => GameModeRallyGate.CHECKPOINT_LENGTH * UnitsPerMetre;

    public void DrawBuildsAndRoads()
    {
        _finishObj.LocalPosition = Vector3.UnitY * (SectionUnits - HalfWidth - _playerICO.LocalPosition.Y);
        for (var along = 0; along < SectionUnits + RunOutUnits;)
        {
            along += BlockUnits * Rng.Range(5, 21);
            // One step in ten gives a crossroad. Otherwise a second, separate draw gives one to
            // three buildings in 40% of cases, so 36% of all steps; the rest stay empty.
            if (Rng.Value >= CrossroadFrom)
            {
                _crossRoad_prefub.Create(_buildsField).LocalPosition = Vector3.UnitY * along;
                along += PavementUnits * Rng.Range(5, 11);
            }
            else if (Rng.Value > BuildingsFrom)
            {
                for (var count = Rng.Range(1, 4); count > 0; count--)
                    DrawBuilding(along);
            }
        }

        _finishObj.SiblingIndex = int.MaxValue;
    }

    private void DrawBuilding(int along)
    {
        var building = _build_prefub.Create(_buildsField).Require<UiRect>();
        var side = Rng.Range(0, 2) == 0 ? -1f : 1f;
        building.Size = new Vector2(4 * Rng.Range(10, 25), 5 * Rng.Range(10, 25));
        var fromRoad = building.Width + PavementUnits + 2 * Rng.Range(0, 21);
        // A building 40 wide stands 45 to 85 units from the centre line, as its whole width is
        // added to the pavement.
        building.Owner.LocalPosition = new Vector3(fromRoad * side, along - BlockUnits * Rng.Range(4, 6), 0f);
    }

    private void ScrollMarks() => _buildsField.LocalPosition =
        Vector3.UnitY * (GameModeRallyGate.distance_to_goal * UnitsPerMetre - SectionUnits + HalfWidth);
}
