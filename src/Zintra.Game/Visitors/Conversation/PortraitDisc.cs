/*
 * Clips a character's portrait to a circle, over a fill that goes from a lighter shade of the
 * character's colour to a darker one; Show can switch characters at will.
 */
namespace Zintra.Game;

/// <summary>A character's face on a disc of its colour.</summary>
public sealed class PortraitDisc : Element
{
    private readonly Picture face = new();

    public PortraitDisc(float size)
    {
        (Size, Radius, Clip) = (size, Corners.Round, true);
        Add(face);
    }

    public void Show(Character character) =>
        (face.Sprite, Fill, FillBottom) = (
            character.Portrait,
            character.Color.Lighter(0.45f),
            character.Color.Darker(0.2f)
        );
}
