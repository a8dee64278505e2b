namespace Torvanne.Old.Ui;

/// <summary>Repeats the 3D text on its object on the copies that form its outline.</summary>
public sealed class OutlineMesh : Component
{
    internal Label3D[] outline_objects = [];

    public void OutlineRefresh() => StartRoutine(CopyText());

    protected override void OnStart() => OutlineRefresh();

    private IEnumerator<Wait> CopyText()
    {
        yield return Wait.Step;
        foreach (var outline in outline_objects)
            outline.Text = Require<Label3D>().Text;
    }
}
