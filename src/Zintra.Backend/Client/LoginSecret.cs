using System.Text;

namespace Zintra.Backend;

/// <summary>The random id with which one installation logs in, kept in a file that only its user can read.</summary>
public static class LoginSecret
{
    /// <summary>Far more than a secret takes, and little to hold.</summary>
    public const long LargestFile = 4 << 10;

    /// <param name="read">
    /// Gives the text of the file; null when what is there cannot be a secret, such as a named pipe or a file larger
    /// than <see cref="LargestFile"/>, or a folder, which is then set aside as a damaged one is. It throws when the
    /// file cannot be read.
    /// </param>
    /// <param name="warn">Told when a damaged file is set aside.</param>
    public static string LoadOrCreate(string file, Func<string, string?> read, Action<string> warn)
    {
        // A folder in its place would otherwise keep every new secret from taking that name.
        if (Path.Exists(file))
        {
            var text = read(file);
            // A line end that an editor added to a copy is no part of it.
            if (text?.Trim() is { } kept && Secrets.IsOne(kept))
                return kept;
            var aside = DamagedFile.SetAside(file);
            var why =
                text == null ? "" : $", since it does not hold the {Secrets.Length} digits and letters a to f of one,";
            warn($"{Path.GetFileName(file)} cannot be used{why} and is kept as {aside}. Logging in with a new secret.");
        }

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
