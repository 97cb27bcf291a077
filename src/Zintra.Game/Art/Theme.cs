namespace Zintra.Game;

/// <summary>The one look of the interface. Colours that tell a state come from <c>ColorManager</c>.</summary>
public static class Theme
{
    public const float Margin = 32;
    public const float Gap = 20;
    public const float CardRadius = 40;
    public const float ControlRadius = 28;
    public const float Target = 96;

    public const float SmallText = 28;
    public const float BodyText = 34;
    public const float HeadingText = 42;
    public const float FigureText = 54;

    public const float TopBarHeight = 124;
    public const float BottomBarHeight = 150;

    /// <summary>The strip above the bottom bar in which the bell, the title and the trade button float.</summary>
    public const float FloatingStripHeight = 140;

    public static readonly Color Bar = Color.Hex(0x11003A);
    public static readonly Color Card = Color.Hex(0x1D0F45);
    public static readonly Color Raised = Color.Hex(0x3F2C6C);
    public static readonly Color Well = Color.Hex(0x0B0026);
    public static readonly Color Line = Color.White.WithAlpha(0.14f);
    public static readonly Color Quiet = Color.Hex(0xD0BBDF);
    public static readonly Color Accent = Color.Hex(0x8223FF);
    public static readonly Color Selected = Color.Hex(0x1EB0FF);
    public static readonly Color Gain = Color.Hex(0x0BC48B);
    public static readonly Color GainText = Color.Hex(0x34FFC8);
    public static readonly Color Loss = Color.Hex(0xDD1F4F);
    public static readonly Color LossText = Color.Hex(0xFF3467);
    public static readonly Color Gold = Color.Hex(0xFFD904);
    public static readonly Color Scrim = Well.WithAlpha(0.72f);

    /// <summary>Keeps a screen's content clear of the bars and of what floats above the bottom one.</summary>
    public static readonly Insets ScreenPadding = new(
        Margin,
        TopBarHeight + 24,
        Margin,
        BottomBarHeight + FloatingStripHeight
    );

    /// <summary>The text colour that reads best on a background.</summary>
    public static Color TextOn(Color fill) =>
        0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.72f ? Bar : Color.White;
}
