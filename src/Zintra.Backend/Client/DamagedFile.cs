namespace Zintra.Backend;

/// <summary>Keeps a file that cannot be used beside where it lay, under the first free name of the form name.badN.</summary>
internal static class DamagedFile
{
    /// <summary>A folder in the file's place is moved aside the same way.</summary>
    /// <returns>The name it is kept under.</returns>
    public static string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.bad{n}").First(n => !Path.Exists(n));
        if (Directory.Exists(file))
            Directory.Move(file, aside);
        else
            File.Move(file, aside);
        return Path.GetFileName(aside);
    }
}
