/*
 * Builds the gallery command and runs the tours it finds. Verb declares the options, and its
 * action opens a window if there is a display, collects the marked methods through Tours and hands
 * them one by one to Walk. A tour receives this gallery, plays its own game and calls Shot for
 * each picture. Driver.Window and Driver.Template are static and shared by the tours, so the tours
 * run in turn and the template is set before each.
 */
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
        Command verb = new(
            "gallery",
            "Saves a picture of every screen and room. Each tour plays a new game, which is kept only with --data-dir."
        )
        {
            folder,
            only,
        };
        LaunchArguments launch = new(verb);
        verb.SetAction(parsed =>
        {
            var options = launch.Read(parsed);
            // Drivers reach the window through the static property, while the local variable
            // disposes it when the action ends.
            using var window = Driver.Window = Display.IsPresent ? new(options.Size ?? Driver.DefaultSize) : null;
            if (window == null)
                Console.Error.WriteLine("There is no display, so the pictures show the interface only.");
            Gallery gallery = new(parsed.GetRequiredValue(folder));
            var failures = 0;
            // Without --only the filter is empty text, which every name contains, so all tours
            // run.
            foreach (var tour in Tours(parsed.GetValue(only) ?? ""))
            {
                var dataFolder = launch.NamesDataFolder(parsed) ? Path.Combine(options.DataFolder, tour.Name) : "";
                Driver.Template = options with { DataFolder = dataFolder };
                failures += gallery.Walk(tour) ? 0 : 1;
            }
            // Any number of stopped tours gives exit code 1, but only after the others have had
            // their turn.
            return failures == 0 ? 0 : 1;
        });
        return verb;
    }

    /// <summary>Lets what is opening come to rest, and saves the picture under that name.</summary>
    public void Shot(Driver game, string name)
    {
        // All tours write into one folder, so a shot's name must differ from those of every other
        // tour.
        var file = Path.Combine(folder, name + ".png");
        game.Wait(0.6).Shot(file);
        Console.WriteLine(file);
    }

    private static List<MethodInfo> Tours(string only)
    {
        // Non-public methods are included because many tours are private. The filter looks at type
        // and method together, so "market" finds MarketTours.Typical.
        var tours = typeof(Gallery)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(GalleryTourAttribute)))
            .Where(tour => $"{tour.DeclaringType!.Name}.{tour.Name}".Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // A filter that matches nothing throws here, outside Walk, so it is not counted as a
        // stopped tour.
        return tours.Count > 0 ? tours : throw new DriverException($"No tour has \"{only}\" in its name.");
    }

    // Another seed or date can put a tour off its route, which need not cost the other tours' pictures.
    private bool Walk(MethodInfo tour)
    {
        try
        {
            // A delegate lets a DriverException arrive as itself; MethodInfo.Invoke would wrap it
            // and the catch below would miss it. Other exceptions are not caught here.
            tour.CreateDelegate<Action<Gallery>>()(this);
            return true;
        }
        catch (DriverException exception)
        {
            Console.Error.WriteLine($"The tour {tour.Name} stopped. {exception.Message}");
            return false;
        }
    }
}
