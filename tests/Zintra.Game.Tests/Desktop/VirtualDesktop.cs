using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Zintra.Game.Tests;

/// <summary>An X server without a monitor, whose screen can be read and whose mouse and keyboard can be worked.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Zintra.Desktop.dll");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");
    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop(int width, int height)
    {
        Size = (width, height);
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-fbdir",
            folder.FullName
        );
        display = ":" + server.StandardOutput.ReadLine();
    }

    public (int Width, int Height) Size { get; }
    public string DataFolder => Path.Combine(folder.FullName, "data");

    public static Process StartOn(string display, string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                Environment = { ["DISPLAY"] = display },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    /// <summary>Starts the real program, filling the screen.</summary>
    public Process StartGame(params string[] options) =>
        Start("dotnet", [Program, "--data-dir", DataFolder, "--size", $"{Size.Width}x{Size.Height}", .. options]);

    public Process Start(string program, params string[] arguments)
    {
        started.Add(StartOn(display, program, arguments));
        return started[^1];
    }

    public void Xdotool(string commands) => Start("xdotool", commands.Split(' ')).WaitForExit();

    public void Click(Vector2 pixel, double holdSeconds) =>
        Xdotool($"mousemove {pixel.X:0} {pixel.Y:0} mousedown 1 sleep {holdSeconds} mouseup 1 sleep 0.5");

    /// <summary>The screen as it is now.</summary>
    public SKBitmap Look()
    {
        // The screen is kept as an XWD file: a header, a palette of 12 bytes an entry, then rows of BGRX.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var (headerSize, width, height, paletteSize) = (Field(0), Field(4), Field(5), Field(19));
        var pixels = file.AsSpan(headerSize + 12 * paletteSize, 4 * width * height);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var screen = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels.CopyTo(screen.GetPixelSpan());
        return screen;
    }

    public static void WaitFor(string what, Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 1200, $"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Asks a program to end, which lets it clean up after itself.</summary>
    private static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            process.Kill();
        process.WaitForExit();
    }

    /// <summary>Ends a game that must still be running, and must have logged no error.</summary>
    public void Quit(Process game)
    {
        Assert.False(game.HasExited);
        Terminate(game);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(DataFolder, "Logs", "zintra.log")));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
            Terminate(process);
        folder.Delete(recursive: true);
    }
}
