namespace Zintra.Engine;

/// <summary>What stands in a save file's place is renamed aside, never overwritten: a.json becomes a.json.bad1.</summary>
internal static class Aside
{
    public static string NameFor(string folder, string name) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{name}.bad{n}")
            .First(aside => !Path.Exists(Path.Combine(folder, aside)));

    /// <summary>Renames the file or folder of that name aside, if there is one, and gives the name it now has.</summary>
    public static string Move(string folder, string name)
    {
        var aside = NameFor(folder, name);
        var (from, to) = (Path.Combine(folder, name), Path.Combine(folder, aside));
        if (Directory.Exists(from))
            Directory.Move(from, to);
        // Overwriting makes it a plain rename: otherwise a file that cannot be linked is copied, and the copy stays
        // when the file cannot be removed.
        else if (File.Exists(from))
            File.Move(from, to, overwrite: true);
        return aside;
    }

    /// <summary>Gives what was renamed aside its name again, if it can.</summary>
    public static void Back(string folder, string aside, string name)
    {
        var (from, to) = (Path.Combine(folder, aside), Path.Combine(folder, name));
        try
        {
            if (Directory.Exists(from))
                Directory.Move(from, to);
            else if (File.Exists(from))
                File.Move(from, to);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
