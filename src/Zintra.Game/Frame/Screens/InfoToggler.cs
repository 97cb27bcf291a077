namespace Zintra.Game;

/// <summary>Pops a panel open from its button; a press anywhere else closes it. Add it to the screen.</summary>
public sealed class InfoToggler : Node
{
    private readonly Element panel;
    private readonly Button toggleButton;

    public InfoToggler(Element panel, Button toggleButton)
    {
        (this.panel, this.toggleButton) = (panel, toggleButton);
        panel.Scale = Vector2.Zero;
        toggleButton.OnClick = TogglePannel;
    }

    public bool Open { get; private set; }

    public void TogglePannel()
    {
        Open = !Open;
        panel.ScaleTo(Open ? 1 : 0, 0.3f);
    }

    protected override void Update()
    {
        // A press on the button is left to its click, which would otherwise reopen the panel.
        if (Open && Input.Left.Pressed && Canvas.ElementAt(Pointer.Position)?.IsWithin(toggleButton) != true)
            TogglePannel();
    }
}
