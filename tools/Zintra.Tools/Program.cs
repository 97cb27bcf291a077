/*
 * Gathers the developers' commands under one root and runs the one the arguments name; three
 * expected kinds of exception become a message and exit code 1.
 */
using System.CommandLine;
using Zintra.Desktop;
using Zintra.Tools;

RootCommand root = new("Runs Zintra for its developers.")
{
    DriveScript.Verb(),
    Gallery.Verb(),
    Simulation.Verb(),
    Monkey.Verb(),
    Killer.Verb(),
    BusyPlayer.Verb(),
    Benchmark.Verb(),
    ServerBenchmark.Verb(),
};

try
{
    return LaunchArguments.Run(root, args);
}
catch (Exception exception) when (exception is DriverException or DataFolderException or DisplayException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
