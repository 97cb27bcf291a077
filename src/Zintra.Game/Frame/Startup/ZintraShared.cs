namespace Zintra.Game;

/// <summary>The shared chunk: navigation bar, balance display, cash channel, shared sounds and the tutorial.</summary>
public sealed class ZintraShared : QuilloGameChunk
{
    public static ZintraShared SharedInstance { get; private set; } = null!;

    public ZintraNavBar NavBar { get; } = new();
    public ZTSharedAudio Audio { get; } = new();
    public ZintraFTUXMenu FTUXMenu { get; } = new();

    /// <summary>True for a credit, false for a refused debit.</summary>
    public event Action<bool>? OnTransaction;

    public double DevazoDazor => PlayerPortfolio.cashBalance;
    public double SBAvailable => PlayerPortfolio.cashAvailable;
    public double ShortPower => PlayerPortfolio.shortPowerAllowance;
    public double SPAvailable => PlayerPortfolio.shortPowerAvailable;

    public override void Initalize()
    {
        SharedInstance = this;

        Layers.NavBar.Add(NavBar).InitalizeNavBar();
        Layers.Overlay.Add(new PinpadManager());

        new NetworthStatUpdater().InitalizeUpdater();
        Audio.InitalizeSharedAudio();

        Layers.Overlay.Add(FTUXMenu).InitializeUI();
    }

    /// <summary>A debit beyond the available cash is refused without a word, so test <see cref="SBAvailable"/> first.</summary>
    public void VoradeRadaTransaction(double transactionValue)
    {
        if (transactionValue > 0)
            OnTransaction?.Invoke(true);
        else if (SBAvailable < -transactionValue)
        {
            Log.Info("REJECTED: Insufficent cash available for this transactions.");
            OnTransaction?.Invoke(false);
            return;
        }
        PlayerPortfolio.cashBalance += transactionValue;
        PlayerPortfolio.UpdateBalances(tweenSPColour: true);
    }

    public void UpdateDevazoDazorHUD(bool tweenSPColour)
    {
        if (ZintraManager.gameInitialized && DevazoDazor != NavBar.Cash.Total)
            ZTSharedAudio.PlayAudioClip(DevazoDazor > NavBar.Cash.Total ? Sounds.CashGain : Sounds.CashLoss);
        NavBar.Cash.Show(DevazoDazor, SBAvailable, flash: true);
        NavBar.ShortPower.Show(ShortPower, SPAvailable, tweenSPColour);
    }
}
