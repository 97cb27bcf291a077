using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Zintra.Game.Tests;

/// <summary>An X server without a monitor, whose screen can be read and whose mouse and keyboard can be worked.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zintra-");
    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop(int width, int height)
    {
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

    public Process Start(string program, params string[] arguments)
    {
        started.Add(StartOn(display, program, arguments));
        return started[^1];
    }

    public void Xdotool(string commands) => Start("xdotool", commands.Split(' ')).WaitForExit();

    public void Click(Vector2 pixel, double holdSeconds) =>
        Xdotool($"mousemove {pixel.X:0} {pixel.Y:0} mousedown 1 sleep {holdSeconds} mouseup 1 sleep 0.5");

    public SKColor ColorAt(Vector2 pixel)
    {
        // The screen is kept as an XWD file: a header, a palette of 12 bytes an entry, then rows of BGRX.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        var (headerSize, bytesPerRow, paletteSize) = (Field(0), Field(12), Field(19));
        var at = headerSize + 12 * paletteSize + (int)pixel.Y * bytesPerRow + (int)pixel.X * 4;
        return new(file[at + 2], file[at + 1], file[at]);
    }

    /// <summary>Asks a program to end, which lets it clean up after itself.</summary>
    public static void Terminate(Process process)
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
            Terminate(process);
        folder.Delete(recursive: true);
    }
}
