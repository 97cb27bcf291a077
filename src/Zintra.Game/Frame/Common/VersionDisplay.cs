namespace Zintra.Game;

/// <summary>The game's version, in small print.</summary>
public sealed class VersionDisplay : Label
{
    public VersionDisplay()
        : base("v" + Host.Version, Theme.SmallText) => (Color, Align) = (Theme.Quiet, Align.Center);
}
