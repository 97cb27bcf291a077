namespace Zintra.Game;

/// <summary>For developers: Shift+1 saves the window to the desktop, at twice its size.</summary>
public sealed class ScreenShotCapture : Node
{
    protected override void Update()
    {
        if (!Input.WasPressed(Key.Digit1) || !Input.IsHeld(Key.Shift))
            return;
        var desktop = Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory);
        Host.SaveScreenshot?.Invoke(Path.Combine(desktop, $"Zintra_{Host.Now:MM-dd-yyyy_HH-mm-ss}.png"), 2);
    }
}
