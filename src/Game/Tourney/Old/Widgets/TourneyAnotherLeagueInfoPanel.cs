/*
 * Shows one message, chosen from the player's score and league or because the connection failed.
 * Open and ShowError both begin with Show, which activates the panel, switches between arrow and
 * try-again button and plays the clip; the text is filled in after that. Close hides the panel and
 * clears IsOpen.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Stands in place of the ranking: tells how to join, rise or stay, or that there is no connection.</summary>
public sealed class TourneyAnotherLeagueInfoPanel : Component
{
    public const string ShowClip = "AnotherLeaguePanel_show";

    private const string JoinText = "Win   the   race   to   join   the   tournament!";
    private const string ErrorText =
        "<size= 100>Game   Center   is   not   responding</size>\n<size= 75>Please   check   connection   to   internet</size>";

    private const int ArrowSprite = 0;
    private const int JoinSprite = 1;

    private static readonly Color UpColor = Color.Hex(0x64E1FF);
    private static readonly Color DownColor = Color.Hex(0xFF9664);

    internal Tourney _tourney = null!;
    internal UiText _txt = null!;
    internal UiImage _arow = null!;
    internal SceneObject _arowAngle = null!;
    internal Sprite[] _sprites = [];
    internal SceneObject _tryAgainButton = null!;

    public bool IsOpen { get; private set; }

    public void Open(LeagueType selectedType)
    {
        Show(isError: false);
        var league = _tourney.GetPlayerLeague();
        // The score is tested first, so a player without points is told how to join whichever
        // league is selected. Otherwise a selected type below the player's own in enum order shows
        // the rank needed to rise, and an equal or higher one the rank needed to stay.
        if (_tourney.UserTourneyInfo.Score == 0)
            Draw(JoinText, JoinSprite, Color.White, degrees: 0f);
        else if (selectedType < league.Type)
            Draw($"Reach   Top   {Marked(league.UpRank)}   to   advance   to   next   league", ArrowSprite, UpColor, degrees: 0f);
        else
            Draw(StayText(league), ArrowSprite, DownColor, degrees: 180f);
    }

    public void ShowError()
    {
        Show(isError: true);
        // Only the text is set here; the next Open sets sprite, colour and angle anew.
        _txt.Text = ErrorText;
    }

    public void Close()
    {
        Owner.Active = false;
        IsOpen = false;
    }

    private static string Marked(int rank) => $"<color=#FFC600>{rank}</color>";

    private static string StayText(ILeague league) =>
        $"Stay   in   the   top   {Marked(league.DownRank)}   to   not   drop   out   from   the   current   league";

    private void Show(bool isError)
    {
        IsOpen = true;
        Owner.Active = true;
        // Both objects are set on each call, so nothing is left over when the panel goes from an
        // error to a message or back.
        _arowAngle.Active = !isError;
        _tryAgainButton.Active = isError;
        Require<ClipPlayer>().Play(ShowClip);
    }

    private void Draw(string text, int sprite, Color color, float degrees)
    {
        _txt.Text = text;
        _arow.Sprite = _sprites[sprite];
        _arow.Color = color;
        _arowAngle.LocalEuler = new Vector3(0f, 0f, degrees);
    }
}
