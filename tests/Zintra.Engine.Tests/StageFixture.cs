/*
 * Starts the engine in a fresh temporary folder when a test is set up, and when it is disposed of
 * shuts the engine down first and then deletes the folder.
 */
namespace Zintra.Engine.Tests;

/// <summary>Gives each test an empty running engine.</summary>
public abstract class StageFixture : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zintra-").FullName;

    protected StageFixture() =>
        Stage.Start(
            new()
            {
                DataFolder = folder,
                Seed = 1,
                FailFast = true,
            }
        );

    public void Dispose()
    {
        Stage.ShutDown();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// At least one step is taken, even for zero seconds, and a part of a step counts as a whole
    /// one: 2.5 steps run as 3.
    /// </summary>
    protected static void Pass(double seconds)
    {
        for (var i = 0; i < Math.Max(1, seconds * Time.StepsPerSecond); i++)
            Stage.Step();
    }

    protected static T Add<T>(T node)
        where T : Node => Stage.Root.Add(node);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but got {actual}.");
}
