/*
 * Builds counters by putting a renderer component on a ready-made plate or label. The balances and
 * the score start from Amount, which hands out the label for the number; the countdown is a bare
 * label that carries its own clip, sound and component. Clips and lookups reach children by object
 * name, so those names have to agree.
 */
namespace Torvanne.Content.Ui;

/// <summary>The older balances and counters.</summary>
public static class OldCounters
{
    public static CurrencyPanel GemBalance(this Component parent) =>
        parent.Amount("Gems", Icons.Gem, Theme.Accent, out var count).Carrying(new CurrencyPanel { CurrencyTXT = count });

    /// <summary>A ticket counter, from which a ticket drops when some are spent.</summary>
    public static CurrencyRenderer TicketBalance(this Component parent)
    {
        // The panel keeps its own ticket icon; a second one, named for the clip and hidden until
        // then, does the falling.
        var panel = parent.Amount("Tickets", Icons.Ticket, Theme.Danger, out var count, width: 200f);
        var spent = panel.Icon(Icons.Ticket, 50f).Named("Spent").Hidden();
        // In 0.7 seconds the clip switches the spare ticket on and moves it from height 0 to -130
        // while it turns and fades out.
        var drop = new Clip(TicketRemoveEffect.RemoveClip, 0.7f)
            .Switch("Spent", true)
            .Slide("Spent", new Vector2(-53f, 0f), new Vector2(-53f, -130f), Ease.In)
            .Turn("Spent", 0f, 50f)
            .Fade("Spent", 1f, 0f, Ease.In);
        panel.Carrying(new ClipPlayer { Clips = [drop] });
        panel.Carrying(new TicketRemoveEffect());
        return panel.Carrying(new CurrencyRenderer { _currencyText = count, _currencyImage = spent });
    }

    public static TourneyAddScoreRenderer ScoreCounter(this Component parent)
    {
        // Amount hands out just the count, so the picture is fetched from the plate by its child
        // name, "Icon".
        var panel = parent.Amount("Score", Icons.Trophy, Theme.Gold, out var count);
        return panel.Carrying(new TourneyAddScoreRenderer
        {
            _currencyText = count,
            _currencyImage = panel.Owner.RequireChild("Icon").Require<UiImage>(),
            _cupSprites = [.. LeagueArt.Cups],
        });
    }

    /// <summary>A big number that pops up, with its tick, at each step of a count-down.</summary>
    public static AnimatedTextDisplayer CountdownText(this Component parent)
    {
        const string TickEvent = "Tick";
        var label = parent.Label("", TypeScale.Display).Named("Countdown").Outlined();
        // The event sits at time 0, so the tick comes as the number appears at 1.8 times its size,
        // before it has settled to 1.
        var pop = new Clip("Show", 0.4f).Scale("", 1.8f, 1f, Ease.OutBack).Event(TickEvent, 0f);
        var displayer = label.Carrying(new AnimatedTextDisplayer
        {
            _showAnimationName = pop.Name,
            _text = label,
            _animation = label.Carrying(new ClipPlayer { Clips = [pop] }),
            _source = label.Carrying(new SoundSource()),
        });
        // Connected last, because the handler is a method of the displayer, which needs the clip
        // player first.
        displayer._animation.On(TickEvent, displayer.Tick);
        return displayer;
    }
}
