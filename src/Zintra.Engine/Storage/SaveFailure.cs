namespace Zintra.Engine;

/// <summary>Why a save did not reach the disk, in a few plain words that fit into a sentence for the player.</summary>
internal static class SaveFailure
{
    public const string DiskFull = "the disk is full";
    public const string FolderRefuses = "the data folder cannot be written";
    public const string FileStuck = "a save file cannot be replaced";
    public const string DiskError = "the disk reports an error";

    private const int UnixDiskFull = 28;
    private const int UnixReadOnly = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    public static bool IsDiskFull(Exception exception) =>
        exception is IOException { HResult: UnixDiskFull or WindowsDiskFull };

    public static bool IsReadOnlyDisk(Exception exception) => exception is IOException { HResult: UnixReadOnly };

    public static string Of(Exception exception) =>
        exception switch
        {
            _ when IsDiskFull(exception) => DiskFull,
            UnauthorizedAccessException or IOException { HResult: UnixReadOnly } => FolderRefuses,
            _ => DiskError,
        };
}
