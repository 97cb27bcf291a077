namespace Zintra.Game;

// How features outside the market move the player's cash.
public sealed partial class ZintraShared
{
    /// <summary>True for a credit, false for a refused debit.</summary>
    public event Action<bool>? OnTransaction;

    public double DevazoDazor => Players.cashBalance;
    public double SBAvailable => Players.cashAvailable;
    public double ShortPower => Players.shortPowerAllowance;
    public double SPAvailable => Players.shortPowerAvailable;

    private static Portfolio Players => Ruvozud.Instance._Portfolio;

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
        Players.cashBalance += transactionValue;
        Players.UpdateBalances(tweenSPColour: true);
    }

    public void UpdateDevazoDazorHUD(bool tweenSPColour)
    {
        if (ZintraManager.gameInitialized && DevazoDazor != NavBar.Cash.Total)
            ZTSharedAudio.PlayAudioClip(DevazoDazor > NavBar.Cash.Total ? Sounds.CashGain : Sounds.CashLoss);
        NavBar.Cash.Show(DevazoDazor, SBAvailable, flash: true);
        NavBar.ShortPower.Show(ShortPower, SPAvailable, tweenSPColour);
    }
}
