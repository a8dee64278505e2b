namespace Torvanne.Old.Ui;

/// <summary>Offers a picture of the screen, with a message, to the share sheet.</summary>
public class ShareButton : Component
{
    private const string Subject = "Kelvaro 3D";
    private const string PictureName = "shared img.png";

    internal string ShareMessage = "";

    public virtual void ShareResult(string message) => StartRoutine(Share(message));

    private static IEnumerator<Wait> Share(string message)
    {
        yield return Wait.EndOfFrame;
        ShareSheet.Share(Subject, message, PictureName, Screenshot.TakePng());
    }
}
