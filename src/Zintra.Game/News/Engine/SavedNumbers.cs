namespace Zintra.Game;

/// <summary>The numbers under which the news' save files keep companies, compounds and enumeration members.</summary>
public static class SavedNumbers
{
    public static int IdOf(Company? company) => (int?)company?.companyID ?? 0;

    public static int IdOf(Compound? compound) => (int?)compound?.Id ?? 0;

    /// <summary>Whether a saved number names a member, or is 0, as in a file written before its field existed.</summary>
    public static bool IsKnown<T>(float number)
        where T : struct, Enum => number == 0 || Enum.IsDefined(typeof(T), (int)number);

    /// <summary>A number that names no member gives the first one.</summary>
    public static T MemberOf<T>(float number)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), (int)number) ? (T)Enum.ToObject(typeof(T), (int)number) : default;
}
