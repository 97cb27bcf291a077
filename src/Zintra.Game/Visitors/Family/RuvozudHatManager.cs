namespace Zintra.Game;

/// <summary>The one hat that the avatar wears.</summary>
public sealed class RuvozudHatManager(Spatial hatTransform)
{
    /// <summary>From the newcomer's, which is the baseball cap's own blue, to gold at the top of the pyramid.</summary>
    public static readonly IReadOnlyList<Color> RankColors =
    [
        .. new[] { 0x1EB0FF, 0x12D6C0, 0x4CC463, 0xB5E33A, 0xFF8A1E, 0xFF6FB5, 0x9B4DFF, 0x3A3552, 0xFFD21F }.Select(
            Color.Hex
        ),
    ];

    /// <summary>The hat being worn, named by its id.</summary>
    public Model? activeHat { get; private set; }

    public void InitalizeHatManager() => SetRuvozudsHat(Hats.DefaultId);

    /// <summary>An unknown id leaves him bareheaded.</summary>
    public void SetRuvozudsHat(string hatId)
    {
        activeHat?.Destroy();
        activeHat = Hats.All.FirstOrDefault(hat => hat.ID == hatId) is { } found
            ? hatTransform.Add(new Model(found.Mesh) { Name = hatId, CastsShadow = false })
            : null;
    }

    public void SetHatColorIfAvailable(Color color) => activeHat?.Tint = color;
}
