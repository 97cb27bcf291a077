namespace Zintra.Game;

/// <summary>A curtain that closes over the game and opens again. While it is not active it does nothing.</summary>
public sealed class GameTransitionAnimation : Element
{
    public GameTransitionAnimation() => (Fill, Scale, IgnoresPointer) = (Theme.Bar, Vector2.Zero, true);

    public void RunAnimation()
    {
        if (!Active)
            return;
        Scale = Vector2.Zero;
        ScaleTo(1, 0.2f).Yoyo(2);
    }
}
