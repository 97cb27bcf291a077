namespace Zintra.Game;

/// <summary>The home chunk: avatar, daylight, house, visitors, residents and the home menus.</summary>
public sealed partial class ZintraMenu : QuilloGameChunk
{
    public static ZintraMenu Inst { get; private set; } = null!;

    // This runs before the clock and the market exist.
    public override void Initalize()
    {
        Inst = this;

        // The trip effect.

        // The avatar.

        // Day and night.

        // The house, and its lighting.

        // Visitors and residents.

        // The home menus.
    }
}
