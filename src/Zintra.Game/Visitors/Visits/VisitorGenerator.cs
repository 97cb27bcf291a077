namespace Zintra.Game;

/// <summary>Makes visitors from their profiles, and holds those who are about.</summary>
public sealed class VisitorGenerator : Spatial
{
    public static IReadOnlyList<ConvoProfile> Profiles => ConvoProfiles.Visitors;

    public static ConvoProfile? GetProfileFromID(string id)
    {
        var found = Profiles.FirstOrDefault(profile => profile.convoProfileID == id);
        if (found == null)
            Log.Warning("Visitor profile does not exist");
        return found;
    }

    public Visitor GenerateVisitor(ConvoProfile profile) => Add(new Visitor(profile));
}
