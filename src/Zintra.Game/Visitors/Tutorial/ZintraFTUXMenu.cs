namespace Zintra.Game;

/// <summary>The tutorial as a menu, so that the way back from its order confirmation leads to it.</summary>
public sealed class ZintraFTUXMenu : Menu
{
    public ZintraFTUXMenu() => FTUXController = Add(new ZintraFTUXController(this));

    public ZintraFTUXController FTUXController { get; }
    public bool IsFTU => ZintraFirstTimeUserTracker.GetFTUXStatus();

    public override void InitializeUI() => FTUXController.InitalizeFTUXController();

    public override void ActivateMenu()
    {
        ZintraMenu.Inst.DeactivateAllMenus();
        ZintraMenu.Inst.BlurController.ActivateBlur();
        Active = true;
        FTUXController.ShowFTUX();
        base.ActivateMenu();
    }

    public override void DeactivateMenu()
    {
        Active = false;
        base.DeactivateMenu();
    }
}
