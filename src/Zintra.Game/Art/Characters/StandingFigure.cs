namespace Zintra.Game;

/// <summary>A character's picture that breathes and blinks as the character does in the house.</summary>
public sealed class StandingFigure : Element
{
    // Each change paints the figures again, so the slow breath is shown in steps, the same for all.
    private const int StepsPerPose = Time.StepsPerSecond / 8;

    private readonly float size;
    private readonly Character character;
    private readonly Element figure;
    private readonly Picture blink;
    private IdleRhythm rhythm = new();

    public StandingFigure(Character character, float size)
    {
        (this.character, this.size, Size) = (character, size, size);
        // Over the open eyes, so that a blink whose picture is not yet made shows them open, not nothing.
        blink = new(character.BlinkingFigure) { Alpha = 0 };
        figure = Add(new Element { With = [new Picture(character.Figure), blink] });
    }

    protected override void OnEnable() => Picture.Prepare(character.BlinkingFigure, new(size));

    protected override void Update()
    {
        rhythm.Advance(Time.Delta);
        blink.Alpha = rhythm.EyesShut ? 1 : 0;
        if (Time.Frame % StepsPerPose != 0)
            return;
        var swell = IdleRhythm.BreathSwell * rhythm.Breath;
        // Taller and slimmer, with the feet kept on the ground.
        (figure.Scale, figure.Offset) = (new(1 - swell / 2, 1 + swell), new(0, -swell * size / 2));
    }
}
