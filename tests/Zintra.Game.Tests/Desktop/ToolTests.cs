/*
 * Runs the gallery command in a separate process and compares the bytes of the picture it writes.
 * The same seed must repeat the picture and another seed must change it.
 */
namespace Zintra.Game.Tests;

/// <summary>Starts the developers' tools as a program, without a display.</summary>
public sealed class ToolTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zintra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_gallery_plays_by_its_options_and_never_in_a_game_that_is_there()
    {
        var first = Picture("--seed", "5");

        Assert.Equal(first, Picture("--seed", "5"));
        Assert.NotEqual(first, Picture("--seed", "6"));
        // One folder for each of the three runs, although they were given the same data folder.
        Assert.Equal(3, Directory.GetDirectories(folder, "Landing-*").Length);
    }

    /// <summary>The naming panel, whose suggested name comes from the seed.</summary>
    private byte[] Picture(params string[] options)
    {
        var program = typeof(Driver).Assembly.Location;
        string[] gallery = [program, "gallery", "--only", "OnlineTour.Landing", "--out", folder, "--data-dir", folder];
        // The empty DISPLAY makes the tool work without an X server.
        using var tool = VirtualDesktop.StartOn("", "dotnet", [.. gallery, .. options]);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
        // Each run writes to this same path, so the bytes are read before the next run starts.
        return File.ReadAllBytes(Path.Combine(folder, "new-player.png"));
    }
}
