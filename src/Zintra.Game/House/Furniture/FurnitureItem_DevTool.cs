/*
 * Shows a piece's cells, stacking and height as text, refreshed by FurnitureItem whenever the
 * piece moves or turns.
 */
namespace Zintra.Game;

/// <summary>Lists a piece's footprint over it. F12 shows and hides it.</summary>
public sealed class FurnitureItem_DevTool : Spatial
{
    private PositionCluster? cluster;
    private Label? posText;

    public FurnitureItem_DevTool() => Active = false;

    public void ToggleDislpay()
    {
        Active = !Active;
        // The label is built on the first toggle, so a piece that is never inspected carries no
        // canvas.
        if (posText == null)
            Add(
                new WorldCanvas(
                    posText = new("", 14)
                    {
                        Width = 260,
                        Wrap = true,
                        Fill = Theme.Scrim,
                        IgnoresPointer = true,
                    }
                )
            );
        // Fills a label that was only just built with the footprint remembered from earlier calls.
        if (cluster != null)
            DisplayPositions(cluster);
    }

    public void DisplayPositions(PositionCluster footprint)
    {
        // Kept even while there is no label; the text below is then not composed at all.
        cluster = footprint;
        posText?.Text =
            $"{footprint.clusterId}\n"
            + string.Concat(footprint.PosClusterPositions.Select(cell => $"x: {cell.X} | y: {cell.Y}\n"))
            + $"\nStackable: {footprint.supportsStacking}\nHeight: {footprint.clusterHeight}";
    }
}
