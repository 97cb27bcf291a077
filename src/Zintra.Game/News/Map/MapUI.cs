/*
 * Builds and moves a wide panorama behind a narrower window. OpenMap builds the layers and signs
 * on first use, marks the map open, sets the layers from the world's state and goes to the first
 * slide. Layers and signs are children of map_Button, so sliding that one element carries them all
 * along. The arrows change activeSlide through MoveToSlide, which also closes the info panel and
 * fades signs at the edges. CloseMap only clears isOpen, which silences the event handlers until
 * the next opening.
 */
namespace Zintra.Game;

/// <summary>The panorama of the world, in three slides. It is built when first opened.</summary>
public sealed partial class MapUI : ZTTradingUI
{
    public const float PanoramaWidth = 2825;
    public const float PanoramaHeight = 1200;
    private const float SlideSeconds = 0.75f;
    private const float ArrowInset = 16;

    /// <summary>How far from the sides the region panel keeps, clear of the arrows and their shadows.</summary>
    public const float ArrowLane = ArrowInset + Theme.Target + Theme.Margin;
    /// <summary>
    /// Only the proportions matter, as MoveToSlide divides by the last entry. The middle slide thus
    /// lies 850 / 1745, about 0.487, of the way along at any window width.
    /// </summary>
    private static readonly float[] slidePositions = [0, -850, -1745];

    // Back to front. Each is a picture whose view box is its place on the panorama.
    private static readonly string[] layerNames =
    [
        "Land",
        "SnowMounds",
        "Toxins",
        "FrozenLake",
        "SnowySign",
        "MonsterSatisfied",
        "MonsterAngry",
        "MonsterSick",
        "MonsterMissing",
        "MonsterMissingFrozen",
        "Stage",
        "Trash",
        "ParkFlood",
        "CountyFlood",
        "SwampVolunteers",
        "ForestVolunteers",
        "ParkVolunteers",
        "Protest",
        "Sun",
        "HeatLines",
        "Rain",
        "Snow",
        "MetropolisSmog",
        "CountySmog",
        "Tornado",
        "Wind",
        "LocalAsh",
        "CountyAsh",
        "Night",
        "ThunderCloud",
        "FestivalCrowd",
        "LocalLava",
        "CountyLava",
        "SmallEruption",
        "LargeEruption",
        "SmallFire",
        "MediumFire",
        "LargeFire",
        "FireTornado",
        "AliensOnPlanet",
        "AliensInRedivirave",
        "Lightning",
    ];

    /// <summary>
    /// Screen units per panorama unit, fixed for the life of the map: a height of 600 gives 0.5 and
    /// a panorama 1412.5 wide.
    /// </summary>
    private readonly float zoom;
    private readonly Button map_Button = new()
    {
        Name = "Panorama",
        Highlights = false,
        Floating = true,
        Anchor = Engine.Anchor.TopLeft,
    };
    private readonly RoundButton previousSlide_Button = new("West", Icons.ChevronLeft, Theme.Bar)
    {
        Anchor = Engine.Anchor.Left,
        Margin = (ArrowInset, 200, ArrowInset, 0),
        Shadow = true,
    };
    private readonly RoundButton nextSlide_Button = new("East", Icons.ChevronRight, Theme.Bar)
    {
        Anchor = Engine.Anchor.Right,
        Margin = (ArrowInset, 200, ArrowInset, 0),
        Shadow = true,
    };
    private readonly MapInfoPanel infoPanel = new();
    private readonly Dictionary<string, Picture> layers = [];
    private readonly Dictionary<MapRegion, Label> statusTexts = [];
    private int activeSlide;
    private bool isOpen;

    public MapUI(float height)
    {
        (zoom, Height, Clip, BesideRadius) = (height / PanoramaHeight, height, true, Theme.CardRadius);
        (map_Button.Width, map_Button.Height, map_Button.OnClick) = (
            PanoramaWidth * zoom,
            height,
            infoPanel.ClosePanel
        );
        // Neither arrow checks the range. MoveToSlide hides the arrow that would lead past either
        // end, which keeps the index within slidePositions.
        previousSlide_Button.OnClick = () => MoveToSlide(activeSlide - 1);
        nextSlide_Button.OnClick = () => MoveToSlide(activeSlide + 1);
        With = [map_Button, previousSlide_Button, nextSlide_Button, infoPanel];
    }

    /// <summary>
    /// The order matters: LoadMapLayers needs the built dictionaries and returns early unless
    /// isOpen is set. Clearing the offset first puts the panorama back at its left end at once, so
    /// a reopened map does not glide back from its last slide.
    /// </summary>
    public void OpenMap()
    {
        if (layers.Count == 0)
            Build();
        isOpen = true;
        LoadMapLayers();
        map_Button.Offset = default;
        MoveToSlide(0);
    }

    public void CloseMap() => isOpen = false;

    /// <summary>Has the land, which of all pictures takes longest to draw, drawn in the background ahead of time.</summary>
    public void PrepareLand() =>
        Picture.Prepare(Pictures.Get("Map/Land"), new Vector2(PanoramaWidth, PanoramaHeight) * zoom);

    /// <summary>
    /// Throws until the map has been opened once, since the layers do not exist before Build.
    /// </summary>
    public bool Shows(string layer) => layers[layer].Active;

    private void MoveToSlide(int slide)
    {
        infoPanel.ClosePanel();
        activeSlide = slide;
        (previousSlide_Button.Active, nextSlide_Button.Active) = (slide > 0, slide < slidePositions.Length - 1);
        // The last slide lines the panorama's right edge up with the window's. With a window 800
        // wide and a zoom of 0.5, the free travel is 800 - 1412.5 = -612.5, so the slides sit at
        // 0, about -298 and -612.5.
        var x = slidePositions[slide] / slidePositions[^1] * (Bounds.Width - PanoramaWidth * zoom);
        map_Button.MoveTo(new(x, 0), SlideSeconds);

        // A sign that the edge would cut in two fades away.
        foreach (var (region, status) in statusTexts)
        {
            // The label lies in a column inside its sign, so the first button above it is the sign
            // and not the panorama.
            var sign = status.Ancestor<Button>()!;
            // Measured against x, where the slide will end, and not the offset of the moment. At x
            // = 0, a zoom of 0.5 and a window 800 wide, a sign 200 wide at 1690 has its centre 445
            // from the middle; 445 + 100 exceeds 400, so it fades.
            var fromCentre = Math.Abs(region.Sign.X * zoom + x - Bounds.Width / 2);
            sign.FadeTo(fromCentre + sign.Bounds.Width / 2 <= Bounds.Width / 2 ? 1 : 0, SlideSeconds / 2);
        }
    }

    private void Build()
    {
        // Added in the order of layerNames, which is what stacks them; the signs follow in the
        // next loop. Land starts active and no setter ever hides it, while the rest wait for
        // LoadMapLayers.
        foreach (var name in layerNames)
        {
            var place = Pictures.ViewBox("Map/" + name);
            layers[name] = Pin(
                new Picture(Pictures.Get("Map/" + name)) { Active = name == "Land" },
                place.TopLeft * zoom
            );
            (layers[name].Width, layers[name].Height) = (place.Width * zoom, place.Height * zoom);
        }

        foreach (var region in MapRegion.All)
        {
            var status = statusTexts[region] = new("", 26)
            {
                Color = Theme.GainText,
                Align = Align.Center,
                Active = false,
            };
            var sign = new Button
            {
                Name = region.Title,
                Anchor = Engine.Anchor.Center,
                MinHeight = 76,
                Padding = (24, 6),
                Fill = Theme.Bar.WithAlpha(0.88f),
                Radius = 26,
                OnClick = () => TogglePanel(region),
                With =
                [
                    new Column { With = [new Label(region.Title, 28) { Bold = true, Align = Align.Center }, status] },
                ],
            };
            // An unscaled box centred on the sign's point. The sign is centred inside it, so its
            // middle stays on that point however wide the title or status grows. For the volcano
            // at a zoom of 0.5 the point is (145, 240) and the box starts at (-55, 190).
            Vector2 room = new(400, 100);
            Pin(
                new Element
                {
                    Width = room.X,
                    Height = room.Y,
                    With = [sign],
                },
                region.Sign * zoom - room / 2
            );
        }
        FollowTheWorld();
    }

    /// <summary>
    /// Anchoring to the top left makes the offset a plain position on the zoomed panorama.
    /// </summary>
    private T Pin<T>(T element, Vector2 at)
        where T : Element
    {
        (element.Floating, element.Anchor, element.Offset) = (true, Engine.Anchor.TopLeft, at);
        return map_Button.Add(element);
    }

    /// <summary>
    /// A second press of the sign whose panel is open closes it; another sign's press moves the
    /// panel to that region.
    /// </summary>
    private void TogglePanel(MapRegion region)
    {
        if (infoPanel.Region == region)
            infoPanel.ClosePanel();
        else
            infoPanel.OpenPanel(region);
    }
}
