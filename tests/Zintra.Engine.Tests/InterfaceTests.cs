/*
 * Checks layout, hit testing, input and painting of elements added to Canvas.Root. A test reads
 * the bounds laid out, paints into a bitmap and looks at pixels, or feeds pointer and keys through
 * Input and lets time run with Pass. Elements are placed in canvas units, while input and pixels
 * are in window units, so points go through Canvas.ToWindow on the way. The tests of kept images
 * paint one scene twice, with and without the image, and compare the bitmaps byte for byte.
 */
using SkiaSharp;

namespace Zintra.Engine.Tests;

public class InterfaceTests : StageFixture
{
    [Fact]
    public void A_row_shares_its_room_wraps_text_and_skips_dying_children()
    {
        Element dying = new() { Width = 300 };
        Label text = new(string.Concat(Enumerable.Repeat("spore ", 60))) { Wrap = true, Grow = 1 };
        var row = Canvas.Root.Add(
            new Row
            {
                Anchor = Anchor.TopWide,
                Gap = 20,
                With = [new Element { Size = 100 }, dying, text],
            }
        );
        var crowded = row.Bounds.Height;
        // The row is 1080 wide: 100 and 300 for the fixed children and two gaps of 20 leave 640.
        Assert.Equal(640, text.Bounds.Width);

        dying.Destroy();

        // Without the dying child and its gap, the text starts at 100 + 20 = 120 and gets 1080 -
        // 120 = 960. No time passes after Destroy, so the layout must leave the child out at once.
        Assert.Equal((120, 960), (text.Bounds.X, text.Bounds.Width));
        // Wider text wraps into fewer lines, so the row is lower than before, yet still higher
        // than its child of 100.
        Assert.InRange(row.Bounds.Height, 101, crowded - 1);
    }

    [Fact]
    public void A_wide_window_keeps_the_column_and_lends_its_edges_and_its_breadth_to_whatever_asks()
    {
        Canvas.WindowSize = new(1600, 900);
        Element corner = new()
        {
            InWindow = true,
            Anchor = Anchor.BottomRight,
            Size = 100,
            Margin = 20,
            Fill = Color.Red,
        };
        Element inColumn = new()
        {
            Anchor = Anchor.BottomRight,
            Size = 100,
            Margin = 20,
        };
        Element strip = new()
        {
            Anchor = Anchor.TopWide,
            Height = 200,
            Fill = Color.Red,
            BesideRadius = 40,
        };
        Canvas.Root.Add(new Element { With = [corner, inColumn, strip] });
        // The column stays 1080 wide in a wide window: 1080 - 20 - 100 = 960.
        Assert.Equal(new Rect(960, Canvas.Height - 120, 100, 100), inColumn.CanvasBounds);
        Assert.Equal(Canvas.WindowArea.Right - 20, corner.CanvasBounds.Right, tolerance: 0.01f);

        // A second size, set after the first layout, shows that the corner follows the window's
        // edge.
        Canvas.WindowSize = new(2000, 900);
        Assert.Equal(Canvas.WindowArea.Right - 20, corner.CanvasBounds.Right, tolerance: 0.01f);
        Assert.Equal(Canvas.Height - 20, corner.CanvasBounds.Bottom, tolerance: 0.01f);

        // A point beside the column and below the strip, where nothing is hit until an element
        // fills the window.
        var beside = new Vector2(Canvas.WindowArea.X + 100, 500);
        Assert.Null(Canvas.ElementAt(beside));
        var veil = Canvas.Root.Add(new Element { Fill = Color.Black.WithAlpha(0.5f), FillsWindow = true });
        Assert.Same(veil, Canvas.ElementAt(beside));

        using var picture = new SKBitmap(2000, 900);
        using (var canvas = new SKCanvas(picture))
            Canvas.Paint(canvas);
        // The bitmap starts transparent, so where only the veil paints, its half opacity gives an
        // alpha of 128.
        Assert.Equal(128, picture.GetPixel(40, 450).Alpha, tolerance: 1);
        // Opaque red under half black comes out as 127. The last two points are the strip's middle
        // and its left edge at half height.
        foreach (var red in new[] { corner.CanvasBounds.Center, new(Canvas.Width / 2, 100), new(2, 100) })
        {
            var pixel = Vector2.Round(Canvas.ToWindow(red));
            Assert.Equal(new SKColor(127, 0, 0, 255), picture.GetPixel((int)pixel.X, (int)pixel.Y));
        }
        // With a corner radius of 40, (2, 2) lies about 54 from the corner's centre at (40, 40),
        // so the strip leaves it out and only the veil shows.
        var rounded = Vector2.Round(Canvas.ToWindow(new(2, 2)));
        Assert.Equal(128, picture.GetPixel((int)rounded.X, (int)rounded.Y).Alpha, tolerance: 1);
    }

    [Fact]
    public void A_drag_scrolls_the_list_and_never_clicks_a_row()
    {
        var clicks = 0;
        var list = Canvas.Root.Add(
            new ScrollView
            {
                With = Enumerable.Range(0, 30).Select(_ => new Button { Height = 200, OnClick = () => clicks++ }),
            }
        );

        // Moving the pointer up by 400 scrolls down by 400.
        Drag(new(500, 900), new(500, 500));
        Assert.Equal((0, 400), (clicks, MathF.Round(list.Position)));
        // A move of 4 units each way still counts as a click.
        Drag(new(500, 900), new(504, 904));
        Assert.Equal(1, clicks);

        var pulled = 0f;
        // Read at the moment of release, because the list has sprung back to 0 by the time of the
        // asserts.
        list.Released += () => pulled = list.Overscroll;
        // From a position of about 400, a pull of 1000 goes well past the top.
        Drag(new(500, 200), new(500, 1200));
        Pass(1);
        Assert.True(pulled < -200);
        Assert.Equal(0, list.Position);
    }

    [Fact]
    public void A_list_shows_its_bar_only_where_its_content_is_longer_than_its_view()
    {
        ScrollView List(float x, int rows) =>
            Canvas.Root.Add(
                new ScrollView
                {
                    Anchor = Anchor.TopLeft,
                    Margin = (x, 0, 0, 0),
                    Width = 400,
                    Height = 1000,
                    LeastRange = 600,
                    BarColor = Color.Red,
                    With = Enumerable.Range(0, rows).Select(_ => new Element { Height = 200 }),
                }
            );
        // Four rows of 200 fit a view of 1000, so only LeastRange gives the short list its 600;
        // eight rows give 1600 - 1000 = 600. With equal ranges, the bar has to depend on the
        // length of the content.
        var (shortList, longList) = (List(0, rows: 4), List(500, rows: 8));
        Assert.Equal((600, 600), (shortList.MaxPosition, longList.MaxPosition));

        using var picture = new SKBitmap((int)Canvas.WindowSize.X, (int)Canvas.WindowSize.Y);
        using (var canvas = new SKCanvas(picture))
            Canvas.Paint(canvas);
        // Looks down one column of pixels, 5 inside the list's right edge, for the red of the bar.
        // The picture must be painted first.
        bool ShowsBar(ScrollView list)
        {
            var bounds = list.CanvasBounds;
            var (top, bottom) = (
                Canvas.ToWindow(new(bounds.Right, bounds.Y)),
                Canvas.ToWindow(new(bounds.Right, bounds.Bottom))
            );
            return Enumerable
                .Range((int)top.Y, (int)(bottom.Y - top.Y))
                .Any(y => picture.GetPixel((int)top.X - 5, y).Red > 128);
        }
        Assert.Equal((false, true), (ShowsBar(shortList), ShowsBar(longList)));
    }

    [Fact]
    public void A_button_that_gives_way_still_takes_a_click_on_its_rim()
    {
        var clicks = 0;
        Canvas.Root.Add(
            new Button
            {
                Size = 200,
                Anchor = Anchor.TopLeft,
                OnClick = () => clicks++,
            }
        );

        // Press and release at one point, 2 units inside the edge, which a button that shrinks
        // under the press would no longer cover.
        Drag(new(2, 100), new(2, 100));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_reaches_both_ends_of_a_64_bit_range()
    {
        // This maximum needs 50 bits and a float keeps 24, so the exact equality below fails if
        // the end value is taken from a float.
        var slider = Canvas.Root.Add(new Slider { Min = 1, Max = 999_999_999_999_999 });

        // Both drags end a little beyond the track, so the value must also stop at its limits.
        Drag(slider.PointAt(0.5f), slider.PointAt(1.02f));
        Assert.Equal(slider.Max, slider.Value);
        Drag(slider.PointAt(0.5f), slider.PointAt(-0.02f));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_selects_and_pastes_within_its_limit()
    {
        var field = Canvas.Root.Add(new TextField { Text = "Morel", MaxLength = 8 });
        Host.ReadClipboard = () => "\nchella";
        field.Focus();

        // No key is released, so Shift is still down for both Lefts, which select "el", and
        // Control for V. The paste loses its line break and is cut to the 8 - 3 = 5 characters
        // left after "Mor".
        foreach (var key in new[] { Key.End, Key.Shift, Key.Left, Key.Left, Key.Control, Key.V })
            Input.FeedKey(key, down: true);
        Pass(0.1);

        Assert.Equal("Morchell", field.Text);
    }

    [Theory]
    [InlineData("a<b>b<I>c</b>d", "a|*b|*/c|/d")]
    [InlineData("1 < 2 <3 <br> <color=plaid>", "1 < 2 <3 <br> <color=plaid>")]
    [InlineData("<COLOR=#FF0000>a<size=50>b</size></color>c</u>", "#a|#^b|c")]
    public void Tags_nest_and_anything_else_is_literal(string text, string expected)
    {
        // In the first case, closing bold leaves the italic opened inside it in force for "d". In
        // the last, tag names match in any case and a closing u that was not opened disappears.
        var runs = Markup.Parse(text, new(30, Color.White, false, false));

        Assert.Equal(expected, string.Join('|', runs.Select(run => Signs(run.Style) + run.Text)));

        static string Signs(TextStyle style) =>
            (style.Bold ? "*" : "")
            + (style.Italic ? "/" : "")
            + (style.Color == Color.Red ? "#" : "")
            + (style.Size == 50 ? "^" : "");
    }

    [Fact]
    public void A_kept_image_is_copied_under_what_changes_over_it_and_made_again_when_it_changes_itself()
    {
        using SKBitmap patched = new(540, 960),
            whole = new(540, 960);
        using SKCanvas canvas = new(patched);
        var (backdrop, sun, over) = Scene(keepsImage: true);
        Canvas.Paint(canvas);

        for (var step = 1; step <= 3; step++)
        {
            // Ends at an offset of 60, which the scene painted from scratch repeats. The sun's
            // count stays at 1 because the backdrop's image is copied under the moving element.
            over.Offset = new(0, 20 * step);
            Canvas.PaintChanges(canvas);
        }
        Assert.Equal(1, sun.Paints);

        // The sun is part of the kept image, so moving it forces the image to be painted again.
        sun.Offset = new(10, 0);
        Canvas.PaintChanges(canvas);
        Assert.Equal(2, sun.Paints);

        // As painted without the image, from scratch.
        backdrop.Destroy();
        over.Destroy();
        (_, sun, over) = Scene(keepsImage: false);
        (sun.Offset, over.Offset) = (new(10, 0), new(0, 60));
        using (SKCanvas wholeCanvas = new(whole))
            Canvas.Paint(wholeCanvas);
        // Equal bytes mean that the patches left no trace of earlier positions.
        Assert.True(patched.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()));

        static (Element, Counted, Element) Scene(bool keepsImage)
        {
            Counted sun = new()
            {
                Size = 400,
                Radius = Corners.Round,
                Fill = Color.White,
                FillBottom = Color.Red.WithAlpha(0),
            };
            var backdrop = Canvas.Root.Add(
                new Element
                {
                    Fill = Color.Hex(0x6C3BD9),
                    FillBottom = Color.Black,
                    FillsWindow = true,
                    KeepsImage = keepsImage,
                    With = [sun],
                }
            );
            var over = Canvas.Root.Add(new Element { Size = 300, Fill = Color.Green.WithAlpha(0.5f) });
            return (backdrop, sun, over);
        }
    }

    [Theory]
    [InlineData("beside the column's edge")]
    [InlineData("under a clip that grows")]
    public void A_kept_image_shows_what_the_element_paints_itself(string where)
    {
        // The image is painted away from the window's origin, and covers what the clip let it cover when it was made.
        Canvas.WindowSize = new(1600, 900);
        using SKBitmap kept = new(1600, 900),
            painted = new(1600, 900);
        using (SKCanvas canvas = new(kept))
        {
            var (scene, change) = Scene(keepsImage: true);
            Canvas.Paint(canvas);
            // Changed after the first painting, so the image was made while the clip hid its lower
            // half, which now has to appear.
            change();
            Canvas.PaintChanges(canvas);
            // Removed, so that the second scene is painted alone.
            scene.Destroy();
        }
        using (SKCanvas canvas = new(painted))
        {
            // Here the change comes before any painting, which gives the picture the kept image
            // must match.
            Scene(keepsImage: false).Change();
            Canvas.Paint(canvas);
        }
        Assert.True(kept.GetPixelSpan().SequenceEqual(painted.GetPixelSpan()));

        (Element Scene, Action Change) Scene(bool keepsImage)
        {
            var grows = where == "under a clip that grows";
            Element picture = new()
            {
                KeepsImage = keepsImage,
                Anchor = Anchor.TopLeft,
                Size = 400,
                BesideRadius = grows ? 0 : 120,
                Fill = Color.Hex(0x6C3BD9),
                FillBottom = Color.White,
            };
            Element clip = new()
            {
                Anchor = Anchor.TopLeft,
                Width = 400,
                Height = 200,
                Clip = true,
                With = [picture],
            };
            Canvas.Root.Add(clip);
            return (clip, grows ? () => clip.Height = 400 : () => { });
        }
    }

    /// <summary>
    /// Presses, moves and releases between two canvas points; equal points make a plain click. The
    /// second that passes while the button is held lets the move take effect before the release,
    /// and the final Pass(0) handles the release without moving time on.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.FeedPointer(Canvas.ToWindow(from));
        Input.FeedButton(Input.Left, down: true);
        Input.FeedPointer(Canvas.ToWindow(to));
        Pass(1);
        Input.FeedButton(Input.Left, down: false);
        Pass(0);
    }

    private sealed class Counted : Element
    {
        public int Paints { get; private set; }

        /// <summary>
        /// Runs when the element is really painted, so copying a kept image leaves the count alone.
        /// </summary>
        protected override void PaintContent(SKCanvas canvas, float opacity) => Paints++;
    }
}
