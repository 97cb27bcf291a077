/*
 * Assembles the fixed frame of the portfolio page: an invitation to trade, then four titled blocks
 * inside one scrolling page. The constructor only puts the pieces together; click handlers come
 * from AddButtonListeners and rows from LoadPortfolioData. Rows enter a block through Show, which
 * also returns them as a list so that PortfolioUI can expand and destroy them later.
 */
namespace Zintra.Game;

public sealed partial class PortfolioUI
{
    private readonly Block queuedOrders_VLG = new("Queued Orders", Icons.ClockOutline, Theme.Gold);
    private readonly Block openLongPositions_VLG = new("Long Positions", Icons.TrendingUp, Theme.GainText);
    private readonly Block openShortPositions_VLG = new("Short Positions", Icons.TrendingDown, Theme.LossText);
    private readonly Block closedPositions_VLG = new("Closed Positions", Icons.CheckAll, Theme.Quiet);
    private readonly TextButton clearClosedPositions_Button = new("Clear All", Theme.Well)
    {
        MinHeight = 88,
        Label = { FontSize = 30 },
    };
    private readonly TextButton newOrder_Button = new("New Order", icon: Icons.Plus)
    {
        Margin = 14,
        Width = 520,
        Height = 132,
        Radius = Corners.Round,
    };
    /// <summary>
    /// Shares a parent with the New Order button, so one scale tween moves both. It ignores the
    /// pointer to leave clicks to the button.
    /// </summary>
    private readonly Element glow_Image = new()
    {
        Fill = Color.White.WithAlpha(0.3f),
        Radius = Corners.Round,
        IgnoresPointer = true,
    };
    private readonly Element newOrderButtonParent_GO;
    private readonly Element invitation;
    private readonly Page scrollRect_RT;

    private PortfolioUI()
    {
        newOrderButtonParent_GO = new Element { glow_Image, newOrder_Button };
        invitation = new EmptyState(
            Icons.Sprout,
            "Nothing growing yet",
            "You have no positions and no orders. Every fortune starts as a single spore."
        )
        {
            newOrderButtonParent_GO,
        };
        // Appended after the header's spacer, which puts it at the right-hand end.
        closedPositions_VLG.Header.Add(clearClosedPositions_Button);
        scrollRect_RT = Add(
            new Page
            {
                invitation,
                queuedOrders_VLG,
                openLongPositions_VLG,
                openShortPositions_VLG,
                closedPositions_VLG,
            }
        );
    }

    /// <summary>A heading over the rows of one kind.</summary>
    private sealed class Block : Column
    {
        private const float Round = 36;
        private readonly Label count = Text.Caption();

        public Block(string title, Sprite icon, Color tint) =>
            Header = Add(
                new Row
                {
                    Height = 104,
                    Padding = (Theme.Margin, 0, 8, 0),
                    Gap = Theme.Gap,
                    Fill = Theme.Raised,
                    With = [new Picture(icon, 48) { Tint = tint }, Text.Heading(title, 38), count, new Spacer()],
                }
            );

        public Row Header { get; }

        /// <summary>
        /// Adds to what the block already holds and removes nothing, so the caller destroys the old
        /// rows first.
        /// </summary>
        public List<T> Show<T>(IEnumerable<T> newRows)
            where T : PortfolioRow
        {
            // The list is needed: Select is lazy, and reading it again for the count or the last
            // row would add the rows again.
            var rows = newRows.Select(Add).ToList();
            count.Text = rows.Count > 0 ? $"{rows.Count}" : "None";
            // Header and rows form one rounded card. With three rows the header rounds its top
            // corners by 36 and the third row its bottom ones; with none the header rounds all
            // four.
            Header.Radius = rows.Count > 0 ? new Corners(Round, Round, 0, 0) : Round;
            rows.LastOrDefault()?.Rounded_Image.Radius = new Corners(0, 0, Round, Round);
            return rows;
        }
    }
}
