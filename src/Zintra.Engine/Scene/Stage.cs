using System.Collections.Concurrent;

namespace Zintra.Engine;

/// <summary>The running engine: the scene's root and the fixed step.</summary>
public static class Stage
{
    private static ConcurrentQueue<Action> posted = [];

    public static Node Root { get; private set; } = null!;

    /// <summary>Hands an action from any thread to the next step of this run; after shut-down it is dropped.</summary>
    public static Action<Action> Inbox => posted.Enqueue;

    /// <exception cref="DataFolderException">The data folder cannot be written or is in use.</exception>
    public static void Start(HostOptions options)
    {
        Host.Start(options);
        Time.Reset();
        Input.Reset();
        Mixer.Reset();
        posted = [];
        Root = new Node { Name = "Root" };
        Root.RefreshShown();
        Canvas.Start();
        World.Start();
    }

    public static void Step()
    {
        Time.Advance();
        Input.Advance();
        Guard(Pointer.Dispatch);
        while (posted.TryDequeue(out var action))
            Guard(action);
        Callbacks.RunStarts();
        Callbacks.RunUpdates();
        Scheduler.Advance();
        World.Step();
        Callbacks.RunLateUpdates();
        Callbacks.RemoveDestroyed();
        Host.Files.Commit();
    }

    /// <summary>Ends every node and waits until all saves are on the disk.</summary>
    public static void ShutDown()
    {
        // Nothing is saved on quitting, so whatever dying nodes write must not reach the disk.
        Host.Files.Commit();
        try
        {
            Guard(Root.Destroy);
        }
        finally
        {
            Scheduler.Clear();
            Callbacks.Clear();
            Host.ShutDown();
        }
    }

    /// <summary>Runs a callback so that its failure is logged and does not stop the loop.</summary>
    public static void Guard(Action callback) => Guard(static callback => callback(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception) when (!Host.Options.FailFast)
        {
            Log.Exception(exception);
        }
    }
}
