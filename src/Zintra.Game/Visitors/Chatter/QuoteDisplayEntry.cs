/*
 * Adds a quote tile to the catalogue card and, on each refresh, fills it with the saved text that
 * the derived entry names through LastTold. The tile is hidden while there is nothing to quote.
 */
namespace Zintra.Game;

/// <summary>An entry that repeats the last thing its visitor told.</summary>
public abstract class QuoteDisplayEntry : VisitorDisplayEntry
{
    private readonly Label tipText = Text.Paragraph();
    private readonly Tile quote;

    protected QuoteDisplayEntry(string caption) =>
        quote = details.Add(new Tile { With = [Text.Caption(caption), tipText] });

    /// <summary>
    /// Read anew on each refresh, so it should fetch the current saved value and not a copy kept
    /// from construction.
    /// </summary>
    protected abstract string LastTold { get; }

    public override void RefreshVisitorEntry() => (tipText.Text, quote.Active) = (LastTold, LastTold != "");
}

/// <summary>The joker's entry.</summary>
public sealed class VisitorJokeDisplay() : QuoteDisplayEntry("Latest joke")
{
    protected override string LastTold => Saved.jokeData.lastJoke;
}

/// <summary>The tipster's entry.</summary>
public sealed class VisitorTipDisplay() : QuoteDisplayEntry("Latest tip")
{
    protected override string LastTold => Saved.tipData.lastTip;
}
