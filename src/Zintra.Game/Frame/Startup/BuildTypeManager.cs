namespace Zintra.Game;

public enum BuildType
{
    Release,
    Development,
}

/// <summary>Tells a development run, started with --dev, from a player's.</summary>
public static class BuildTypeManager
{
    public static BuildType _builtType => ZintraApp.Options.Dev ? BuildType.Development : BuildType.Release;
    public static bool IsDevelopment => _builtType == BuildType.Development;
}
