/*
 * Reads the command line, opens the window, runs the game in it and returns the exit code, 1 when
 * the display or the data folder fails. The window opens before the game starts, so it is already
 * there when StartFailure.Show reports a bad data folder. ShutDown runs even if the loop throws,
 * and before the window is disposed of.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zintra.Desktop;
using Zintra.Game;

RootCommand root = new("Zintra: a young mushroom trades stocks.");
LaunchArguments launch = new(root);
root.SetAction(parsed => Play(launch.Read(parsed)));
return LaunchArguments.Run(root, args);

static int Play(LaunchOptions options)
{
    try
    {
        using var window = new GameWindow(options.Size);
        try
        {
            ZintraApp.Start(options);
        }
        catch (DataFolderException exception)
        {
            using var interruptedMeanwhile = QuitOn(PosixSignal.SIGINT);
            using var terminatedMeanwhile = QuitOn(PosixSignal.SIGTERM);
            StartFailure.Show(exception.Message, exception.Folder);
            return 1;
        }
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        try
        {
            window.Run();
        }
        finally
        {
            ZintraApp.ShutDown();
        }
        return 0;
    }
    catch (DisplayException exception)
    {
        StartFailure.Tell(exception.Message);
        return 1;
    }
}

// Quitting in the usual way lets the last saves reach the disk.
static IDisposable QuitOn(PosixSignal signal) =>
    PosixSignalRegistration.Create(
        signal,
        context =>
        {
            // Cancel keeps the runtime from ending the process on the signal. Host.Quit then lets
            // the loop in window.Run finish, and ShutDown follows.
            context.Cancel = true;
            Host.Quit();
        }
    );
