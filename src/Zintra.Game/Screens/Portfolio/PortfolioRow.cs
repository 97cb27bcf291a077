/*
 * Builds the shared frame of a portfolio row: a rounded button with lines, an optional footer and
 * a strip of actions that stays hidden until the row expands. A subclass passes its content to
 * Compose, and AddButtonListeners wires the clicks. ExpandUI and MinimizeUI switch the strip
 * together with the navigation bar's order button and the custom escape action. The list may be
 * rebuilt while another screen is open, so BackToRow looks up the new row through ExpandSuccessor
 * instead of expanding this one.
 */
namespace Zintra.Game;

/// <summary>A row of the portfolio. A click shows its actions, and collapses every other row.</summary>
public abstract class PortfolioRow : ZTTradingUI
{
    protected readonly Label stockTicker_Text = Text.Heading("", 46);
    protected readonly TextButton stockChart_Button = ActionButton("Stock Chart", Theme.Raised);

    private readonly Stock stock;
    private readonly Row actions = new()
    {
        Active = false,
        Gap = 16,
        Margin = (0, 24, 0, 0),
    };
    private readonly Column body = new() { Grow = 1 };

    protected PortfolioRow(Stock stock)
    {
        this.stock = stock;
        stockTicker_Text.Text = stock.tickerSymbol;
        Rounded_Image = Add(
            new Button
            {
                Name = $"{stock.tickerSymbol} Row",
                Fill = Theme.Card,
                Padding = (Theme.Margin, 26),
                MinHeight = 200,
                With = [body],
            }
        );
        Add(new Divider { Anchor = Engine.Anchor.TopWide });
    }

    public Button Rounded_Image { get; }
    /// <summary>
    /// The strip's own state is the record of expansion, so the two cannot disagree.
    /// </summary>
    public bool isExpanded => actions.Active;

    public override void AddButtonListeners()
    {
        Rounded_Image.OnClick = () => (isExpanded ? (Action)MinimizeUI : ExpandUI)();
        stockChart_Button.OnClick = GoToStockChart;
    }

    public void ExpandUI()
    {
        // Has to run before the strip is shown, or it would collapse this row as well. It also
        // sets its own escape, which the last line of this method replaces.
        PortfolioUI.Instance.MinimizeAllPortfolioItems();
        actions.Active = true;
        // Chosen at each expansion, since an order may have been placed or cancelled since the
        // last one.
        SetButtonOptions();
        ZintraNavBar.Instance.MakeOrderButtonStockSpecific(stock);
        MenuManager.SetCustomEscapeAction(PortfolioUI.Instance.MinimizeAllPortfolioItems, false);
    }

    public void MinimizeUI()
    {
        MenuManager.ClearCustomEscape();
        actions.Active = false;
        // The back action outlives the row when the player goes on to another screen.
        if (IsDestroyed)
            MenuManager.BackToPreviousMenu();
        else
            ZintraNavBar.Instance.MakeOrderButtonGeneral();
    }

    protected static TextButton ActionButton(string label, Color fill) =>
        new(label, fill)
        {
            Grow = 1,
            Padding = (16, 8),
            OutlineWidth = 3,
            Label = { FontSize = Theme.BodyText },
        };

    /// <summary>One line of the row: what it is on the left, a figure on the right.</summary>
    protected static Row Line(params Node[] content) => new() { Gap = 16, With = content };

    /// <summary>
    /// The order of the adds is the order on screen: lines beside the emblem, then the footer, then
    /// the actions. It appends, so a second call would repeat the content.
    /// </summary>
    protected void Compose(Node[] lines, Node[] buttons, Node? footer = null)
    {
        var emblem = new CompanyIcon(104) { Company = stock._Company };
        body.Add(
            new Row
            {
                Gap = 28,
                With =
                [
                    emblem,
                    new Column
                    {
                        Grow = 1,
                        Gap = 8,
                        With = lines,
                    },
                ],
            }
        );
        if (footer != null)
            body.Add(footer);
        body.Add(actions);
        foreach (var button in buttons)
            actions.Add(button);
    }

    protected virtual void SetButtonOptions() { }

    /// <summary>Expands the row that stands for the same record in the rebuilt list.</summary>
    protected abstract void ExpandSuccessor();

    /// <summary>
    /// Activating the menu reloads the portfolio and destroys the old rows, so the successor can be
    /// expanded only afterwards. The escape comes last because expanding sets one of its own.
    /// </summary>
    protected void BackToRow()
    {
        PortfolioMenu.Instance.ActivateMenu();
        ExpandSuccessor();
        MenuManager.SetCustomEscapeAction(PortfolioUI.Instance.MinimizeAllPortfolioItems, true);
    }

    private void GoToStockChart()
    {
        WatchlistMenu.Instance.ActivateMenu();
        PublicCompanyInspectorUI.Instance.OpenInspectorUI(stock._Company);
        MenuManager.SetCustomEscapeAction(BackToRow, false);
    }
}
