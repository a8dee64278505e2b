/*
 * Builds three rows for patients, each with a list component that receives the template of a
 * single patient. Each template puts a renderer on its root and passes it through Dress, which
 * fills the fields that the renderers share. The templates differ in size, in the kind of renderer
 * and in what they add around the health display.
 */
namespace Torvanne.Content.Ui;

/// <summary>The three lists of patients, each a row of small plates.</summary>
public static class PatientLists
{
    /// <summary>
    /// Declared above the templates because static fields are initialised in the order of the text.
    /// Half health is gold.
    /// </summary>
    private static readonly Gradient HealthColors = new((0f, Theme.Danger), (0.5f, Theme.Gold), (1f, Theme.Good));

    private static readonly Template SlidingRow = new("Patient", root =>
    {
        // The plate goes on the sliding element, not on the root, so that the mask hides it while
        // it is out. The renderer stays on the root.
        root.AsElement(160f, 40f).AsSlideFrame(AppearanceSide.Down, out var element);
        root.Add(Dress(new ConsistentPatientRenderer(), element.Plate("Plate", 148f, 40f, Theme.Faint), height: 40f));
    });

    private static readonly Template DetailedRow = new("Patient", root =>
    {
        var plate = root.AsElement(250f, 116f).Plate("Plate", Theme.Faint);
        // The caption lies at the same height as the reward, across it, and therefore starts
        // hidden.
        var row = new DetailedPatientRenderer
        {
            _rewardIcon = plate.Icon(Icons.Gem, 34f).At(-34f, -30f),
            _reward = plate.Label("0").Within(100f, Align.Left).At(42f, -30f),
            _rescued = plate.Caption("Rescued", Theme.Good).At(0f, -30f).Hidden(),
        };
        // The health display is measured by its own box of 60, not by the plate's 116.
        root.Add(Dress(row, plate.Box("Health", 230f, 60f).At(0f, 22f), height: 60f));
    });

    private static readonly Template OutlinedRow =
        new("Patient", root => root.Add(Dress(new OutlinePatientRenderer(), root.AsElement(230f, 60f), height: 60f)));

    /// <summary>In the units of the older windows.</summary>
    public static ConsistentPatientListRenderer RevealedPatients(this Component parent) =>
        parent.Row("Patients", 40f, spacing: 0f).Carrying(new ConsistentPatientListRenderer { _patientPrefab = SlidingRow });

    public static PatientListRenderer DetailedPatients(this Component parent) =>
        parent.Row("Patients", 116f).Carrying(new PatientListRenderer { _patientPrefab = DetailedRow });

    /// <summary>Add it beside the timer that it hangs under.</summary>
    public static InGamePatientListRenderer InGamePatients(this Component parent, SceneObject? timer) =>
        parent.Row("Patients", 60f).Carrying(new InGamePatientListRenderer { _patientPrefab = OutlinedRow, TimeText = timer });

    /// <summary>
    /// Sizes and places are shares of the height, so one layout serves each row. At 60 the helmet
    /// is 39 wide at -72 and the heart 27 at -25.2; at 40 they are 26 at -48 and 18 at -16.8.
    /// </summary>
    private static PatientRenderer Dress(PatientRenderer row, Component plate, float height)
    {
        row._gradient = HealthColors;
        row._savedPatientSprite = Icons.Check;
        row._icon = plate.Icon(Icons.Helmet, height * 0.65f).At(height * -1.2f, 0f);
        row._heart = plate.Icon(Icons.Heart, height * 0.45f).At(height * -0.42f, 0f);
        row._health = plate.Label("", height * 0.55f).Within(height * 1.6f, Align.Left).At(height * 0.75f, 0f);
        return row;
    }
}
