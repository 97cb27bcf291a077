namespace Zintra.Game;

public static partial class MamaDareriConvoFunctions
{
    public static VisitorConversation PrepareMamaConvo() => new(ConvoStep.Say("Hello!"));
}

public static partial class PapaDareriConvoFunctions
{
    public static VisitorConversation PreparePapaConvo() => new(ConvoStep.Say("Hello!"));

    public static ConvoStep? GenericPapaSaying() => null;

    public static ConvoStep? EatYourVeggies() => null;

    public static ConvoStep? PresentAllowance() => null;

    public static ConvoStep? GrantAllowance() => null;
}

public sealed class Character
{
    public Sprite Portrait => Icons.Mushroom;
    public Sprite Figure => Icons.Mushroom;
    public Color Color => Theme.Accent;
}

public static class Characters
{
    public static readonly Character Ruvozud = new(),
        Mama = new(),
        Papa = new(),
        Rodizo = new(),
        Lottoman = new(),
        Chester = new(),
        Morrel = new(),
        Lumin = new(),
        Marvin = new(),
        Alien = new();
}

public sealed class CharacterBody(Character character) : Spatial
{
    public Character Character => character;
    public Spatial HatTransform => this;
    public bool Walking { get; set; }
}

public sealed class RuvozudHatManager(Spatial hatTransform)
{
    public Spatial Head => hatTransform;

    public void InitalizeHatManager() { }

    public void SetRuvozudsHat(string hatId) { }

    public void SetHatColorIfAvailable(Color color) { }

    public static readonly IReadOnlyList<Color> RankColors = [.. Enumerable.Repeat(Color.Red, 9)];
}

public partial class VisitorDisplayEntry : Card
{
    protected Column details { get; } = new();

    public virtual void SetupVisitorEntry(ConvoProfile profile) { }

    public virtual void RefreshVisitorEntry() { }
}

public sealed class VisitorAlienDisplayEntry : VisitorDisplayEntry;
