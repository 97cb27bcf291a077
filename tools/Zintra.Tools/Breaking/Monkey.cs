/*
 * Soaks the game in random input, one new game for each seed, and counts the seeds that break. The
 * command asks Survives about each seed; Survives runs Play, which drives one game through rounds
 * of a random action and a check of the invariants. At fixed intervals Play also has the monkey
 * find its way home and deal with a visitor. Actions are noted in a short trail, which Play puts
 * into the InvalidOperationException that Survives prints.
 */
using System.CommandLine;

namespace Zintra.Tools;

/// <summary>Taps, drags, types and waits at random. The books must balance throughout, and home must stay in reach.</summary>
public sealed class Monkey(Driver game, int seed)
{
    private const int ActionsBetweenHomecomings = 150;
    /// <summary>
    /// Takes the same seed as the game. An extra or reordered draw shifts those after it, so a seed
    /// noted earlier then plays differently.
    /// </summary>
    private readonly RandomSource random = new(seed);
    private readonly Queue<string> trail = [];

    public static Command Verb()
    {
        Option<int> actions = new("--actions")
        {
            Description = "How many for each seed.",
            DefaultValueFactory = _ => 2000,
        };
        Option<int> seeds = new("--seeds") { Description = "How many new games.", DefaultValueFactory = _ => 10 };
        Option<int> first = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        Command verb = new("monkey", "Plays at random and reports whatever breaks.") { actions, seeds, first };
        verb.SetAction(parsed =>
        {
            var failures = Enumerable
                .Range(parsed.GetValue(first), parsed.GetValue(seeds))
                .Count(seed => !Survives(seed, parsed.GetValue(actions)));
            Console.WriteLine(
                $"{parsed.GetValue(seeds)} games of {parsed.GetValue(actions)} actions, {failures} broke"
            );
            // Squeezed to 0 or 1, since a raw count can wrap as an exit code: 256 would read as
            // success on Unix.
            return Math.Sign(failures);
        });
        return verb;
    }

    /// <summary>Every second game is a rich one, so that houses come within reach. Every third begins in the tutorial.</summary>
    public static void Play(int seed, int actions, Action? afterEach = null)
    {
        // Seed 1 gets a plain new game, 2 a rich one, 3 the tutorial, and 6 both the money and the
        // tutorial. PassLanding only settles the name, so the tutorial is still running.
        using var game = seed % 3 == 0 ? Driver.FirstStart(seed).PassLanding() : Driver.NewGame(seed);
        if (seed % 2 == 0)
            ZintraShared.SharedInstance.VoradeRadaTransaction(2_000_000);
        var monkey = new Monkey(game, seed);
        try
        {
            for (var i = 1; i <= actions; i++)
            {
                monkey.Act();
                Invariants.Check();
                afterEach?.Invoke();
                if (i % ActionsBetweenHomecomings != 0)
                    continue;
                monkey.GoHome();
                monkey.MeetVisitor();
            }
        }
        catch (Exception cause)
        {
            throw new InvalidOperationException($"Seed {seed} broke after: {string.Join(", ", monkey.trail)}", cause);
        }
    }

    private static bool Survives(int seed, int actions)
    {
        try
        {
            Play(seed, actions);
            return true;
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine(exception);
            return false;
        }
    }

    private void Act()
    {
        game.Warnings.Clear();
        // The bounds are cumulative: "escape" owns rolls 6 to 25, so 20 of about 400. Arms are
        // tried from the top, and raising one bound takes rolls from the arm below it.
        _ = random.Range(0, 400) switch
        {
            0 => Did("restart").Restart().SkipIntroduction(),
            < 6 => Paint(),
            < 26 => Did("escape").Key(Key.Escape),
            < 32 => Did("key").Key(random.Pick([Key.Enter, Key.Backspace])),
            < 44 => Did("type").Type(random.Pick(["0", "7", "250", ".", "999999999999999999", "<b>"])),
            < 54 => Did("wheel").MoveTo(Anywhere()).Wheel(random.Range(-6, 7)),
            < 76 => Did("drag").Drag(Anywhere(), Anywhere(), random.Range(0, 5) == 0 ? Input.Right : Input.Left),
            < 84 => Did("hold").Hold(Anywhere(), 0.8),
            < 130 => Did("tap anywhere").TapAt(Anywhere()),
            < 170 => Did("wait").Wait(random.Range(0f, 6)),
            _ => TapSomeButton(),
        };
    }

    // The bars are always there, so without a bias the monkey would never get far into a screen.
    private Driver TapSomeButton()
    {
        var inBars = random.Range(0, 5) == 0;
        var buttons = Driver
            .Shown.OfType<Button>()
            .Where(button => button.Interactable && button.IsWithin(Layers.NavBar) == inBars)
            .ToList();
        if (buttons.Count == 0)
            return game.Step();
        var chosen = random.Pick(buttons);
        // Scrolls first, because the bounds read for the tap move with the list. TapAt aims at a
        // point, so a covered button passes the tap to whatever lies on top, where Tap would
        // throw.
        chosen.Ancestor<ScrollView>()?.CenterOn(chosen);
        var label = chosen.Name != "" ? chosen.Name : chosen.Tree().OfType<Label>().FirstOrDefault()?.Text;
        return Did($"tap {label}").TapAt(chosen.CanvasBounds.Center).Wait(random.Pick([0, 0.3, 0.8]));
    }

    private void GoHome()
    {
        if (Time.Scale == 0)
            Did("resume").Tap("Resume");
        FinishTutorial();
        for (
            var presses = 0;
            MenuManager.activeMenu is not HouseButtonsMenu || !ZintraNavBar.Instance.BackIsReachable;
            presses++
        )
            if (presses < 12)
                Did("escape home").Key(Key.Escape).Wait(0.7);
            else
                throw new DriverException($"There is no way back from: {string.Join(" | ", game.Texts)}");
    }

    private void FinishTutorial()
    {
        string[] waysOn = ["Send Order", "Buy", "Next", "HERO"];
        // The wait runs once a round, before the names are tested, since the receiver of CanTap is
        // evaluated a single time. The first name that can be tapped wins, so their order is a
        // ranking.
        for (var taps = 0; ZintraFTUXController.ftuxActive; taps++)
            if (taps < 30 && waysOn.FirstOrDefault(game.Wait(0.7).CanTap) is { } way)
                Did($"go on by {way}").Tap(way);
            else
                throw new DriverException($"The tutorial is stuck at: {string.Join(" | ", game.Texts)}");
    }

    // Random taps alone would hardly ever walk up to a visitor, let alone strike a deal.
    private void MeetVisitor()
    {
        VisitorOrchestration.Inst.StartNewVisitorSequnce();
        Did("await visitor").Wait(15);
        if (VisitorManager.Inst.ActiveVisitor is not { } visitor)
            return;
        // Followed by a fixed wait instead of StepTo, which throws when the walk takes too long;
        // here a slow walk breaks nothing by itself.
        PlayerTapMovement.Inst.SetNewTargetPos(visitor.WorldPosition + new Vector3(2.1f, 0, 0.5f));
        game.Wait(5);
        // Accept is listed twice, so when only it and Decline can be tapped, two of the three
        // entries accept.
        string[] answers = ["Chat", "Next", "Accept", "Accept", "Decline", "Submit", "Enter Number"];
        for (var turns = random.Range(2, 30); turns > 0; turns--)
        {
            if (answers.Where(game.CanTap).ToList() is not [_, ..] offered)
                return;
            var answer = random.Pick(offered);
            if (answer == "Enter Number")
                Did("enter a number").EnterNumber(random.Pick(["0", "50", "2000", "30000", "99999999999"]));
            else
                Did($"answer {answer}").Tap(answer).Wait(0.4);
            // Checked after each answer, or a fault would surface only after the next random
            // action.
            Invariants.Check();
        }
    }

    private Driver Paint()
    {
        Driver.PaintInterface().Dispose();
        return game;
    }

    private Vector2 Anywhere() => new(random.Range(0, Canvas.Width), random.Range(0, Canvas.Height));

    private Driver Did(string action)
    {
        // Noted before the action runs, so the one that breaks the game stands last. The fifteenth
        // entry pushes out the first.
        trail.Enqueue(action);
        if (trail.Count > 14)
            trail.Dequeue();
        return game;
    }
}
