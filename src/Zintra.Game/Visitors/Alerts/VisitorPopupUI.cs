/*
 * Presents one alert at a time in a single reusable popup inside PopupMenu. CreateVisitorPopupUI
 * builds it once and leaves it closed; after that, ActivatePopup opens the menu and overwrites the
 * text, pictures, colours and button with those of the given alert. Closing goes through
 * MenuManager or DeactivatePopup.
 */
namespace Zintra.Game;

/// <summary>Shows a character's alert: the sender in front of its home, the message and what to do about it.</summary>
public sealed class VisitorPopupUI : ZTTradingUI
{
    /// <summary>
    /// The two heights differ by 150, the room the message gives up when the action button is
    /// shown.
    /// </summary>
    private const float TEXT_HEIGHT_WITH_ACTION_BUTTON = 225;
    private const float TEXT_HEIGHT_WITHOUT_ACTION_BUTTON = 375;

    private readonly Label visitorTitle_Text = Text.Title();
    private readonly Label visitorMessage_Text = new("", 40) { Wrap = true, Align = Align.Center };
    private readonly Picture visitorImage_Image = new(null, 470) { Anchor = Engine.Anchor.Bottom, Margin = 8 };
    private readonly Picture visitorBackground_Image = new() { Cover = true };
    private readonly TextButton visitorAction_Button = new() { OutlineWidth = 4 };
    private readonly Card card;

    private VisitorPopupUI()
    {
        var close = new RoundButton("Close", Icons.Close, Theme.Bar)
        {
            Anchor = Engine.Anchor.TopRight,
            Margin = 16,
            OnClick = MenuManager.BackToPreviousMenu,
        };
        var scene = new Element
        {
            Height = 520,
            Radius = Theme.ControlRadius,
            Clip = true,
            With = [visitorBackground_Image, visitorImage_Image, close],
        };
        card = new Card
        {
            OutlineWidth = 5,
            Shadow = true,
            With = [scene, visitorTitle_Text, visitorMessage_Text, visitorAction_Button],
        };
        Add(new PopupPage { card });
    }

    /// <summary>
    /// Null until CreateVisitorPopupUI has run, so that call must come before any use of
    /// ActivatePopup through this property.
    /// </summary>
    public static VisitorPopupUI Instance { get; private set; } = null!;

    public static void CreateVisitorPopupUI()
    {
        // PopupMenu must already exist, as its container takes the popup. Later calls keep the
        // first instance and merely close the menu.
        Instance ??= PopupMenu.Instance.visitorPopupUI_Container.Add(new VisitorPopupUI());
        DeactivatePopup();
    }

    /// <summary>
    /// Closes the whole PopupMenu with its sub menus, so another popup open there goes too.
    /// </summary>
    public static void DeactivatePopup()
    {
        PopupMenu.Instance.CloseSubMenus();
        PopupMenu.Instance.DeactivateMenu();
    }

    /// <summary>
    /// The same controls serve every alert, so each value that differs between alerts must be set
    /// here, or the previous sender's would remain.
    /// </summary>
    public void ActivatePopup(VisitorAlert alert)
    {
        PopupMenu.Instance.ActivateMenu();
        PopupMenu.Instance.OpenSubMenus(PopupMenu.SubMenuTypes.Visitor);
        (visitorTitle_Text.Text, visitorMessage_Text.Text) = (alert.visitor_Title, alert.visitor_Message);
        (visitorImage_Image.Sprite, visitorBackground_Image.Sprite) = (
            alert.visitor_Sprite,
            alert.visitorLocation_Sprite
        );
        card.Outline = visitorAction_Button.Outline = alert.visitorOutline_Colour;
        visitorAction_Button.Recolor(alert.visitorButton_Colour);
        (visitorAction_Button.Label.Text, visitorAction_Button.OnClick) = (
            alert.visitorAction_Message,
            alert.visitor_Action
        );
        // Set before the height below, which reads Active back to choose between 225 and 375.
        visitorAction_Button.Active = alert.visitor_Action != null;
        visitorMessage_Text.Height = visitorAction_Button.Active
            ? TEXT_HEIGHT_WITH_ACTION_BUTTON
            : TEXT_HEIGHT_WITHOUT_ACTION_BUTTON;
    }
}
