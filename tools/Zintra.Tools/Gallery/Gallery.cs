using System.CommandLine;
using System.Reflection;
using Zintra.Desktop;

namespace Zintra.Tools;

/// <summary>Marks a static method that takes the <see cref="Gallery"/>, plays a game of its own and takes shots.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryTourAttribute : Attribute;

/// <summary>Saves a picture of every screen and room.</summary>
public sealed class Gallery(string folder)
{
    public static Command Verb()
    {
        Option<string> folder = new("--out")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            Required = true,
        };
        Option<string> only = new("--only")
        {
            Description = "Only the tours with this in their name.",
            HelpName = "TEXT",
        };
        var size = LaunchArguments.SizeOption();
        Command verb = new("gallery", "Saves a picture of every screen and room.") { folder, only, size };
        verb.SetAction(parsed =>
        {
            Driver.DefaultSize = parsed.GetValue(size) ?? Driver.DefaultSize;
            using var window = Driver.Window = Display.IsPresent ? new(Driver.DefaultSize) : null;
            if (window == null)
                Console.Error.WriteLine("There is no display, so the pictures show the interface only.");
            new Gallery(parsed.GetRequiredValue(folder)).Walk(parsed.GetValue(only) ?? "");
        });
        return verb;
    }

    /// <summary>Lets what is opening come to rest, and saves the picture under that name.</summary>
    public void Shot(Driver game, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        game.Wait(0.6).Shot(file);
        Console.WriteLine(file);
    }

    private void Walk(string only)
    {
        var tours = typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(GalleryTourAttribute)))
            .Where(tour => $"{tour.DeclaringType!.Name}.{tour.Name}".Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (tours.Count == 0)
            throw new DriverException($"No tour has \"{only}\" in its name.");
        foreach (var tour in tours)
            tour.CreateDelegate<Action<Gallery>>()(this);
    }
}
