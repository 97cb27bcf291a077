namespace Zintra.Game;

/// <summary>An element that follows the forum's light or dark look.</summary>
public interface IForumThemed
{
    void Apply(ForumLook look);
}

/// <summary>The colours of the forum's screens. The forum is a site of its own and does not follow the game's theme.</summary>
public sealed record ForumLook(
    Color Page,
    Color Panel,
    Color Text,
    Color Quiet,
    Color Line,
    Color Link,
    Color VisitedLink
)
{
    public static readonly Color darkColor = Color.Hex(0x1D1438);
    public static readonly Color lightColor = Color.Hex(0xE3DEEE);
    public static readonly ForumLook Light = new(
        lightColor,
        Color.White,
        Color.Black,
        Color.Hex(0x6B6480),
        lightColor,
        Color.Hex(0x1447E0),
        Color.Hex(0x800080)
    );
    public static readonly ForumLook Dark = new(
        Color.Hex(0x110B24),
        darkColor,
        Color.White,
        Color.Hex(0xB3A8CC),
        Color.Hex(0x3A2E5E),
        Color.Hex(0xADD8E6),
        Color.Hex(0xB776BA)
    );

    public static ForumLook Current => Forum.Instance?.mode == Forum.Mode.LightMode ? Light : Dark;

    public static void ApplyTo(Node root)
    {
        foreach (var element in root.Tree().OfType<IForumThemed>())
            element.Apply(Current);
    }
}

/// <summary>A block of the forum, from edge to edge.</summary>
public class ForumPanel : Column, IForumThemed
{
    public ForumPanel() => (Padding, Gap, Fill) = (Theme.Margin, Theme.Gap, ForumLook.Current.Panel);

    public void Apply(ForumLook look) => Fill = look.Panel;
}

/// <summary>A text of the forum.</summary>
public sealed class ForumLabel : Label, IForumThemed
{
    private readonly bool quiet;

    public ForumLabel(string text = "", float size = Theme.BodyText, bool quiet = false)
        : base(text, size)
    {
        this.quiet = quiet;
        Apply(ForumLook.Current);
    }

    public static ForumLabel Caption(string text = "") => new(text, Theme.SmallText + 2, quiet: true);

    public static ForumLabel Paragraph(string text = "") => new(text) { Wrap = true };

    public static ForumLabel Heading(string text = "", float size = 38) => new(text, size) { Bold = true, Wrap = true };

    public void Apply(ForumLook look) => Color = quiet ? look.Quiet : look.Text;
}

/// <summary>A small symbol beside a caption.</summary>
public sealed class ForumSymbol(Sprite icon, float size) : Picture(icon, size), IForumThemed
{
    public void Apply(ForumLook look) => Tint = look.Quiet;

    protected override void OnEnable() => Apply(ForumLook.Current);
}

/// <summary>A line that separates, or that ties a reply to what it answers.</summary>
public sealed class ForumLine : Element, IForumThemed
{
    public ForumLine() => Fill = ForumLook.Current.Line;

    public void Apply(ForumLook look) => Fill = look.Line;
}
