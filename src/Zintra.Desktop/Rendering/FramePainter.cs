namespace Zintra.Desktop;

/// <summary>Puts a frame together: the world, its effects, the interface. Its GL objects end with the window.</summary>
internal sealed class FramePainter : IDisposable
{
    private const float BlurredHeight = 160;
    private const double SecondsBetweenBlurs = 0.5;

    private readonly Quads quads = new();
    private readonly SceneRenderer scene;
    private readonly InterfaceLayer overlay;
    private readonly ShaderProgram veil = new("screen", "veil");
    private readonly ShaderProgram blur = new("screen", "blur");
    private readonly ShaderProgram lens = new("screen", "lens");
    private RenderTarget? sharp;
    private RenderTarget? blurred;
    private RenderTarget? scratch;
    private double blurredAt = double.NegativeInfinity;
    private double? blurWaitsSince;
    private bool blurMayWait;

    public FramePainter()
    {
        (scene, overlay) = (new(quads), new(quads));
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>False while a new frame would be the same as the last, as it mostly is behind a menu.</summary>
    public bool HasNews => World.Effects.Blur <= 0 || BlurIsOld || Canvas.NeedsRepaint;

    private static Vector2 SmallSize => Vector2.Round(Canvas.WindowSize * BlurredHeight / Canvas.WindowSize.Y);

    private bool BlurIsOld => Raylib.GetTime() - blurredAt > SecondsBetweenBlurs || blurred?.Size != SmallSize;

    /// <summary>Makes the next frame exact, by dropping what is kept from earlier ones.</summary>
    public void Forget()
    {
        (blurredAt, blurMayWait, blurWaitsSince) = (double.NegativeInfinity, false, null);
        scene.Forget();
        overlay.Forget();
    }

    /// <param name="target">Without one, the window.</param>
    public void Paint(RenderTarget? target)
    {
        if (World.Effects.Blur > 0)
            PaintBlurred(target);
        else
        {
            blurredAt = double.NegativeInfinity;
            if (World.Effects is { Bloom: 0, ColorSplit: 0, LensWarp: 0 })
                scene.Draw(target);
            else
                PaintThroughLens(target);
        }
        overlay.Draw();
    }

    /// <summary>Has the driver compile the shaders behind the menus now, by drawing a frame that is never shown.</summary>
    public void WarmUp()
    {
        PaintBlurred(null);
        blurredAt = double.NegativeInfinity;
    }

    public void Dispose() => overlay.Dispose();

    private void PaintBlurred(RenderTarget? target)
    {
        // A frame that changes the interface, such as the first of a screen that has just opened, is shown over the old
        // blur. The house follows in a frame that changes nothing, or after a while.
        var now = Raylib.GetTime();
        if (BlurIsOld && !(blurMayWait && Canvas.NeedsRepaint && now - (blurWaitsSince ??= now) < SecondsBetweenBlurs))
        {
            (blurredAt, blurMayWait, blurWaitsSince) = (now, true, null);
            scene.Draw(RenderTarget.Fit(ref blurred, SmallSize), shadows: false);
            Blur(blurred!, Math.Min(World.Effects.Blur, 1));
        }
        RenderTarget.Select(target);
        veil.Use().SetTexture("picture", blurred!.Texture).Set("veil", World.Effects.BlurVeil);
        quads.Draw();
    }

    private void PaintThroughLens(RenderTarget? target)
    {
        scene.Draw(RenderTarget.Fit(ref sharp, Canvas.WindowSize));
        Blur(sharp!, 1);
        RenderTarget.Select(target);
        lens.Use()
            .SetTexture("picture", sharp!.Texture)
            .SetTexture("blurred", blurred!.Texture, slot: 1)
            .Set("bloom", World.Effects.Bloom)
            .Set("split", World.Effects.ColorSplit)
            .Set("warp", World.Effects.LensWarp);
        quads.Draw();
    }

    private void Blur(RenderTarget source, float amount)
    {
        Smear(source, RenderTarget.Fit(ref scratch, SmallSize), new(amount, 0));
        Smear(scratch!, RenderTarget.Fit(ref blurred, SmallSize), new(0, amount));
    }

    private void Smear(RenderTarget from, RenderTarget to, Vector2 pixels)
    {
        RenderTarget.Select(to);
        blur.Use().SetTexture("picture", from.Texture).Set("stride", pixels / to.Size);
        quads.Draw();
    }
}
