namespace Zintra.Game;

/// <summary>Blurs the house behind every menu but the home menu.</summary>
public sealed class ZintraBlurController
{
    public bool IsBlurred { get; private set; }

    public void BlurBehind(Menu menu)
    {
        menu.OnActivateMenu += ActivateBlur;
        menu.OnDeactivateMenu += DeactivateBlur;
    }

    public void ActivateBlur() => IsBlurred = true;

    public void DeactivateBlur() => IsBlurred = false;
}
