/*
 * Works out what is on the screen by walking the element tree afresh at each question, and turns
 * the name of a button into a point that a click would hit. ShownIn is the base: texts,
 * descriptions and button searches filter its result. Reach looks for a free point with PointOn,
 * scrolls if it finds none, and throws if that fails too. None of this steps the game's clock.
 */
using SkiaSharp;
using Zintra.Desktop;

namespace Zintra.Tools;

// What a player can see and reach.
public sealed partial class Driver
{
    /// <summary>With a window, shots show the 3D world too. It outlives the games that are played in it.</summary>
    public static GameWindow? Window { get; set; }

    public static (int Width, int Height) DefaultSize => (540, 960);

    /// <summary>The shown elements, back to front. Rows that are scrolled out of view count.</summary>
    public static IEnumerable<Element> Shown => ShownIn(Canvas.Root);

    public IEnumerable<string> Texts => Shown.Select(TextOf).OfType<string>();

    public bool Sees(string part) => Texts.Any(text => text.Contains(part));

    /// <summary>
    /// Doesn't scroll, so this can be false for a button further down a list that Tap would still
    /// get to through Reach.
    /// </summary>
    public bool CanTap(string text) =>
        ButtonsCalled(text).Any(button => button.Interactable && PointOn(button) != null);

    /// <summary>A point on the button with that name or label, which is scrolled into view if need be.</summary>
    public static Vector2 Reach(string text) => Reach(ButtonsCalled(text), text);

    /// <summary>The front-most shown element of a kind.</summary>
    public T Find<T>()
        where T : Element =>
        Shown.OfType<T>().LastOrDefault() ?? throw new DriverException($"No {typeof(T).Name} is shown.");

    /// <summary>One line for each text and button in view, with its centre.</summary>
    public IEnumerable<string> Describe()
    {
        foreach (var element in Shown)
        {
            var centre = element.CanvasBounds.Center;
            // A label inside a button gets a line of its own as well. Line breaks are escaped to
            // keep one line for each element.
            var what = element is Button button
                ? $"button{(button.Interactable ? "" : " (disabled)")} {NamesOf(button).FirstOrDefault()}"
                : TextOf(element)?.ReplaceLineEndings("\\n").Insert(0, "text ");
            if (what != null && Canvas.WindowArea.Contains(centre))
                yield return $"{centre.X, 5:0} {centre.Y, 5:0}  {what}";
        }
    }

    public Driver Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = Window?.Capture() ?? PaintInterface();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return this;
    }

    /// <summary>The interface alone, on a plain backdrop.</summary>
    public static SKImage PaintInterface()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Canvas.WindowSize.X, (int)Canvas.WindowSize.Y));
        surface.Canvas.Clear(new SKColor(0x24, 0x22, 0x3C));
        Canvas.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// A hidden, fully transparent or flattened element takes its whole subtree with it. Parents
    /// come before their children, and Find relies on that order to get the front-most.
    /// </summary>
    private static IEnumerable<Element> ShownIn(Element element) =>
        element is { IsShown: true, Alpha: > 0, Scale: { X: not 0, Y: not 0 } }
            ? element.OfType<Element>().SelectMany(ShownIn).Prepend(element)
            : [];

    private static string? TextOf(Element element) =>
        element switch
        {
            Label { Text: not "" } label => label.PlainText,
            TextField field => field.Text,
            _ => null,
        };

    /// <summary>
    /// The button's own name comes first, then the texts in it. Those of a button nested inside it
    /// are left out.
    /// </summary>
    private static IEnumerable<string> NamesOf(Button button) =>
        ShownIn(button)
            .Where(inner => inner.Ancestor<Button>() == button)
            .Select(TextOf)
            .Prepend(button.Name)
            .OfType<string>()
            .Where(name => name != "");

    /// <summary>
    /// False sorts before true, so buttons whose first name is the text lead, and those that have
    /// it as a further label follow.
    /// </summary>
    private static Button[] ButtonsCalled(string text) =>
        [
            .. Shown
                .OfType<Button>()
                .Where(button => NamesOf(button).Contains(text))
                .OrderBy(button => NamesOf(button).First() != text),
        ];

    private static Vector2 Reach(Button[] buttons, string text)
    {
        var usable = buttons.Where(button => button.Interactable).ToArray();
        // A button already in view wins over one that needs scrolling, even if that one is ranked
        // first.
        if (usable.Select(PointOn).FirstOrDefault(point => point != null) is { } inView)
            return inView;
        foreach (var button in usable)
        {
            // Scrolls the innermost list, then each one around it.
            for (var list = button.Ancestor<ScrollView>(); list != null; list = list.Ancestor<ScrollView>())
                list.CenterOn(button);
            if (PointOn(button) is { } point)
                return point;
        }

        var problem =
            buttons.Length == 0 ? "missing"
            : usable.Length == 0 ? "disabled"
            : "covered";
        throw new DriverException($"The button \"{text}\" is {problem}.");
    }

    private static Vector2? PointOn(Button button)
    {
        var bounds = button.CanvasBounds;
        // Several points, because something may cover the centre. On a 200 by 60 button at (100,
        // 300) they are (200, 330), (140, 330), (260, 330) and (200, 309).
        foreach (var share in new Vector2[] { new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f) })
        {
            var point = bounds.TopLeft + bounds.Size * share;
            var hit = Canvas.ElementAt(point);
            if ((hit as Button ?? hit?.Ancestor<Button>()) == button)
                return point;
        }
        return null;
    }
}
