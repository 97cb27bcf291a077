/*
 * Edits one line of text through a caret and an anchor, the two ends of the selection, which is
 * empty when they are equal. Pointer and keys both move them through Select, which clamps them to
 * the text. While focused, Update hands the step's keys to TakeKeys and consumes them; typing,
 * pasting and deleting all end in ReplaceSelection. Whoever changes the text must move the caret
 * afterwards, since the clamping goes by the new length.
 */
using SkiaSharp;

namespace Zintra.Engine;

/// <summary>One line of typed text, with caret, selection and paste. Tags in it are plain characters.</summary>
public class TextField : Element, IPointerTarget
{
    private const float FontSize = 40;
    private const int BlinkSteps = Time.StepsPerSecond / 2;
    private string text = "";
    private int caret;
    private int anchor;
    private int blink;
    private bool focused;

    public Action? OnSubmit { get; set; }
    public string Placeholder { get; init; } = "";
    public int MaxLength { get; init; } = 100;

    public string Text
    {
        get => text;
        set
        {
            // MaxLength is not applied here; it limits only what is typed or pasted.
            Restyle(ref text, value);
            MoveCaret(text.Length, extend: false);
        }
    }

    // Before anything else can take the keys.
    protected internal override int UpdateOrder => int.MinValue;

    private SKFont Font => Fonts.Get(FontSize, bold: false, italic: false);
    private Rect Inner => LocalBox.Inset(Padding);

    /// <summary>Where the text starts: it slides left to keep the caret in view.</summary>
    private float TextLeft => Inner.X - Math.Max(0, WidthUpTo(caret) + 4 - Inner.Width);
    private (int From, int To) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    /// <summary>Takes the keyboard, with all selected, so that typing replaces it.</summary>
    public void Focus()
    {
        focused = true;
        Select(0, text.Length);
    }

    void IPointerTarget.Press(Vector2 point)
    {
        // Needs no Restyle, as moving the caret repaints anyway.
        focused = true;
        MoveCaret(IndexAt(point), Input.IsHeld(Key.Shift));
    }

    bool IPointerTarget.TakesDrag(Vector2 direction) => true;

    void IPointerTarget.Drag(Vector2 point, Vector2 delta) => MoveCaret(IndexAt(point), extend: true);

    protected override float ContentHeight(float width) => FontSize * Fonts.LineHeight;

    protected override void OnDisable() => focused = false;

    protected override void Update()
    {
        if (focused && Input.Left.Pressed && !CanvasBounds.Contains(Pointer.Position))
            Restyle(ref focused, false);
        if (!focused)
            return;
        // Repaints only when the caret appears or disappears, not at each step.
        if (++blink % BlinkSteps == 0)
            Repaint();
        // Escape is left unconsumed for others; with any other key the whole input is consumed,
        // even if the field has no use for it.
        if (Input.Changed && !Input.WasPressed(Key.Escape))
        {
            TakeKeys();
            Input.ConsumeKeys();
        }
    }

    protected override void PaintContent(SKCanvas canvas, float opacity)
    {
        var (left, height) = (TextLeft, FontSize * Fonts.LineHeight);
        var top = Inner.Center.Y - height / 2;
        // Keeps text that has slid out of the padding, with 2 to spare at the sides.
        canvas.ClipRect(Inner.Inset((-2, -Padding.Top)).ToSkia());
        if (focused && caret != anchor)
        {
            var from = WidthUpTo(Selection.From);
            canvas.DrawRect(
                left + from,
                top,
                WidthUpTo(Selection.To) - from,
                height,
                Brush(Color.White, 0.3f * opacity)
            );
        }

        var ink = Brush(Color.White, text == "" ? 0.45f * opacity : opacity);
        canvas.DrawText(
            text == "" ? Placeholder : text,
            left,
            top + FontSize * Fonts.Ascent,
            SKTextAlign.Left,
            Font,
            ink
        );
        // Shown in even half seconds and hidden in odd ones; Select sets the count to 0, so the
        // caret is visible right after each move.
        if (focused && blink / BlinkSteps % 2 == 0)
            canvas.DrawRect(left + WidthUpTo(caret), top, 3, height, Brush(Color.White, opacity));
    }

    private void TakeKeys()
    {
        // The first match wins, so one step does one edit or one move.
        var (shift, control) = (Input.IsHeld(Key.Shift), Input.IsHeld(Key.Control));
        if (control && Input.WasPressed(Key.A))
            Select(0, text.Length);
        else if (control && Input.WasPressed(Key.V))
            ReplaceSelection(Host.ReadClipboard());
        else if (Input.Typed != "")
            ReplaceSelection(Input.Typed);
        else if (Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Delete))
        {
            // Without a selection, the neighbouring character is selected first and then removed
            // like any other. At either end of the text the clamping leaves the selection empty,
            // and nothing goes.
            if (caret == anchor)
                MoveCaret(caret + (Input.WasPressed(Key.Delete) ? 1 : -1), extend: true);
            ReplaceSelection("");
        }
        else if (Input.WasPressed(Key.Left))
            MoveCaret(shift || caret == anchor ? caret - 1 : Selection.From, shift);
        else if (Input.WasPressed(Key.Right))
            MoveCaret(shift || caret == anchor ? caret + 1 : Selection.To, shift);
        else if (Input.WasPressed(Key.Home))
            MoveCaret(0, shift);
        else if (Input.WasPressed(Key.End))
            MoveCaret(text.Length, shift);
        else if (Input.WasPressed(Key.Enter))
            OnSubmit?.Invoke();
    }

    private void ReplaceSelection(string typed)
    {
        var (from, to) = Selection;
        // What the selection frees counts as room: 98 of 100 characters with 3 selected leave 5. A
        // text set longer than the limit can make this negative, and Take then yields nothing.
        var room = MaxLength - text.Length + to - from;
        // Dropping control characters joins pasted lines into one; dropping surrogates means that
        // no pair can be cut in half by the limit.
        var inserted = string.Concat(typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(room));
        Restyle(ref text, text[..from] + inserted + text[to..]);
        MoveCaret(from + inserted.Length, extend: false);
    }

    private void MoveCaret(int index, bool extend) => Select(extend ? anchor : index, index);

    private void Select(int from, int to)
    {
        (anchor, caret, blink) = (Math.Clamp(from, 0, text.Length), Math.Clamp(to, 0, text.Length), 0);
        Repaint();
    }

    private float WidthUpTo(int index) => Font.MeasureText(text.AsSpan(0, index));

    private int IndexAt(Vector2 point)
    {
        var x = ToLocal(point).X - TextLeft;
        // Picks the gap between characters nearest to the point: with gaps at 0, 20 and 40, an x
        // of 27 gives index 1. Points beyond the text give its first or last gap.
        return Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(WidthUpTo(index) - x));
    }
}
