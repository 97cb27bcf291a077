namespace Zintra.Game;

/// <summary>Blurs the house behind every menu but the home menu.</summary>
public sealed class ZintraBlurController
{
    public void BlurBehind(Menu menu)
    {
        menu.OnActivateMenu += ActivateBlur;
        menu.OnDeactivateMenu += DeactivateBlur;
    }

    public void ActivateBlur() => (World.Effects.Blur, World.Effects.BlurVeil) = (1, Theme.Bar.WithAlpha(0.68f));

    public void DeactivateBlur() => World.Effects.Blur = 0;
}
