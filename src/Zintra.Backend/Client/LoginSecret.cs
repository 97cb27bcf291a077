using System.Text;

namespace Zintra.Backend;

/// <summary>The random id with which one installation logs in, kept in a file that only its user can read.</summary>
public static class LoginSecret
{
    public static string LoadOrCreate(string file)
    {
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 and <= Secrets.Length } kept)
            return kept;

        // On Windows the file takes the rights of the user's own profile folder.
        FileStreamOptions options = new() { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var (secret, draft) = (Secrets.Create(), file + ".new");
        File.Delete(draft);
        using (FileStream stream = new(draft, options))
        {
            stream.Write(Encoding.ASCII.GetBytes(secret));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, file, overwrite: true);
        return secret;
    }
}
