/*
 * Times one game in one window and prints a Markdown table with a row for each result: what was
 * measured, the value and the target. Run calls the measuring methods in a fixed order on the same
 * game, so each starts from the state the one before it left; the simulated year, for example,
 * supplies the history with which the screens are later opened. Frame times go through Median and
 * Timed, while the step measurements keep every sample in arrays, to read percentiles and
 * allocated bytes from them. Results are not compared with their targets here; that is left to the
 * reader of the table.
 */
using System.CommandLine;
using System.Diagnostics;
using Raylib_cs;
using Zintra.Desktop;

namespace Zintra.Tools;

/// <summary>Prints the game's speed and size beside their targets. It needs a display.</summary>
public sealed class Benchmark(Driver game, GameWindow window)
{
    private const int Frames = 150;

    public static Command Verb()
    {
        Option<string> program = new("--program")
        {
            Description = "A published build, whose start is timed too.",
            HelpName = "FILE",
        };
        Command verb = new("bench", "Measures the game against its targets.") { program };
        verb.SetAction(parsed =>
        {
            // Declared before the game, so that it is disposed after it.
            using var window = new GameWindow(Driver.DefaultSize);
            using var game = Driver.NewGame();
            new Benchmark(game, window).Run(parsed.GetValue(program));
        });
        return verb;
    }

    private void Run(string? program)
    {
        Console.WriteLine("| what | measured | target |\n|---|---|---|");
        MeasureRoom();
        Row(
            "the whole game without a window, saving included",
            $"{Simulation.Run(game, 365, trade: true).timesRealTime} times real time",
            "300 or more"
        );
        MeasureSteps();
        MeasureOpening();
        // The time of an unchanged frame on this machine is kept, because the tutorial's frame is
        // later given as a multiple of it too.
        var yardstick = MeasureScreens();
        // Weighed before the tutorial and the drag, which are no part of a game year and whose pictures and pieces the
        // process keeps after them.
        Row("memory in the window after a game year", $"{Environment.WorkingSet >> 20} MB", "350 MB");
        MeasureTutorial(yardstick);
        MeasureDrag();
        MeasureMinimised();
        // Without a program the row is left out. The timing runs as a callback of Restart, and the
        // published build is started on this game's own data folder.
        if (program != null)
            game.Restart(() =>
                Row(
                    "start to first frame, published build",
                    $"{StartTimer.Median(program, game.Options.DataFolder):0.00} s",
                    "1.5 s"
                )
            );
    }

    private void MeasureRoom()
    {
        game.Until(10);
        // LiveFrame steps the game inside the timed action, so this figure holds game logic as
        // well as drawing.
        Row("a frame of a furnished room", Milliseconds(Median(Frames, LiveFrame)), "33 ms");
    }

    private void MeasureSteps()
    {
        // As many steps as 900 seconds of play. The percentile indexes below are constant
        // expressions too, so a length that made them overflow would not compile.
        const int steps = 10 * 90 * Time.StepsPerSecond;
        var (times, bytes) = (new double[steps], new long[steps]);
        for (var i = 0; i < steps; i++)
        {
            // The allocation counter is read before the clock starts and again after it is read,
            // so neither reading falls into the measured time. The counter covers this thread
            // alone; what other threads allocate is not in it.
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Stage.Step();
            (times[i], bytes[i]) = (
                Stopwatch.GetElapsedTime(started).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }
        // No step is picked out as quiet. The median stands for one as long as more than half of
        // the steps are.
        Row(
            "a step in which nothing happens (the median step)",
            $"{bytes.Order().ElementAt(steps / 2)} bytes allocated",
            "0"
        );
        Row(
            "a step's game logic, 99.9th percentile",
            Milliseconds(times.Order().ElementAt(steps * 999 / 1000)),
            "2 ms"
        );
    }

    /// <summary>
    /// A piece of the living room dragged to and fro, a cell at every step, while the avatar, the parents and a visitor
    /// are sent about the room. The first seconds are not weighed: a process runs them partly in code that is not yet
    /// fully compiled, which a player meets once, not at every drag.
    /// </summary>
    private void MeasureDrag()
    {
        // These steps run through the same Drag as the measured ones, but their times are thrown
        // away.
        const int warmUp = 5 * Time.StepsPerSecond;
        const int steps = 60 * Time.StepsPerSecond;
        // Each of the four is sent somewhere new once a second, one after the other.
        const int sendEvery = Time.StepsPerSecond / 4;
        var room = MushroomHouse.Instance.roomSelector.Rooms[0];
        // The fixed seed repeats the same sequence of draws at every run, for the furniture as for
        // the walkers' goals.
        var random = new Random(1);
        var furnished = Furnish(room, random);
        var visitor = game.Summon("tip0");
        HouseAgent[] walkers = [RuvozudCharacter.Inst, .. HouseResidentManager.Inst.Residents, visitor];
        // The visitor stands last in the array and is left out here; it came into the game through
        // Summon.
        foreach (var walker in walkers[..^1])
            walker.SetupAgentForRoom(room, PlaceIn(room, random), newPos: true);
        HouseAgent.StepOffFurniture();
        var (piece, from, to) = PieceToDrag(room, furnished);
        // Even steps put the piece on one cell and odd steps on the other, so it changes place at
        // every step after the first. The walkers take turns: with four of them, step 0 sends the
        // first, step sendEvery the second, and step 4 * sendEvery the first again.
        void Drag(int step)
        {
            room.MoveRoomItem(step % 2 == 0 ? to : from, piece);
            if (step % sendEvery == 0)
                walkers[step / sendEvery % walkers.Length].WalkTo(PlaceIn(room, random));
            Stage.Step();
        }
        for (var i = 0; i < warmUp; i++)
            Drag(i);
        var (times, bytes) = (new double[steps], new long[steps]);
        // The step number runs on from the warm-up, which keeps both the to and fro of the piece
        // and the walkers' turns unbroken.
        for (var i = 0; i < steps; i++)
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Drag(warmUp + i);
            (times[i], bytes[i]) = (
                Stopwatch.GetElapsedTime(started).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }
        visitor.Dismiss();
        game.WaitUntil(() => VisitorManager.Inst.ActiveVisitor == null, 60);
        // The dragged piece is one of these, so it goes too, on whichever cell the last step left
        // it.
        foreach (var added in furnished)
            room.RemoveRoomItem(added.Data.RoomID, toInventory: false);
        // Each array is sorted by itself. From here on, the same index in both no longer means the
        // same step.
        Array.Sort(times);
        Array.Sort(bytes);
        Row(
            "a step with a piece dragged, four walking about the living room, 99th percentile",
            $"{Milliseconds(times[steps * 99 / 100])} (median {Milliseconds(times[steps / 2])}, 99.9th "
                + $"{Milliseconds(times[steps * 999 / 1000])}; {bytes[steps / 2] >> 10} KB allocated)",
            "2 ms"
        );
    }

    /// <summary>
    /// Draws a point of the room's rectangle, whose y becomes the world's Z, at the height of the
    /// room's floor axis. Whether something already stands there is not looked at.
    /// </summary>
    private static Vector3 PlaceIn(Room room, Random random) =>
        new(
            room.RoomRect.x + random.NextSingle() * room.RoomRect.Size.X,
            room.YAxis,
            room.RoomRect.y + random.NextSingle() * room.RoomRect.Size.Y
        );

    /// <summary>Puts eight pieces of the catalogue, none of them flat, where the room's grid lets them stand.</summary>
    private static List<FurnitureItem> Furnish(Room room, Random random)
    {
        var assets = FurnitureAssetProvider.GetAllFurnitureAssets().FindAll(asset => asset.Height >= 0);
        List<FurnitureItem> placed = [];
        // The limit on draws ends the search in a room with little space, so the list may hold
        // fewer than eight pieces.
        for (var draws = 0; placed.Count < 8 && draws < 1000; draws++)
        {
            var asset = assets[random.Next(assets.Count)];
            var place = PlaceIn(room, random);
            // Rounds to the half units of the grid: 3.3 is doubled to 6.6, rounded to 7 and halved
            // to 3.5.
            var spot = Vector2.Round(new Vector2(place.X, place.Z) * 2) / 2;
            // A spot that is free only by stacking is passed over. The grid's answer is not the
            // last word: AddRoomItem may still return null, and then the draw counts for nothing.
            if (
                room.Grid.Is_ClusterPositionAvailable(new("", spot, asset.Size, 0, asset.Height))
                    is { isAvailable: true, requiresStack: false }
                && room.AddRoomItem(new(asset.Id, spot, 0, "", playerOwned: true), spot) is { } piece
            )
                placed.Add(piece);
        }
        return placed;
    }

    /// <summary>The first piece that can stand a cell over, with its place and that one.</summary>
    private static (FurnitureItem Piece, Vector2 From, Vector2 To) PieceToDrag(Room room, List<FurnitureItem> pieces)
    {
        foreach (var piece in pieces)
        foreach (var step in (Vector2[])[new(0.5f, 0), new(-0.5f, 0), new(0, 0.5f), new(0, -0.5f)])
        {
            var from = piece.RoomPosition;
            // The outcome of the move is read from the piece's position, which stays the same if
            // the step was not taken. A successful trial is not undone, so the returned piece
            // already stands on the second place.
            room.MoveRoomItem(from + step, piece);
            if (piece.RoomPosition != from)
                return (piece, from, from + step);
        }
        // Reached too when the list is empty, because nothing could be placed.
        throw new InvalidOperationException("No piece of the living room can be moved.");
    }

    private void MeasureOpening()
    {
        // The year passed unseen, and catching up with the house is no part of opening a screen.
        window.Show();
        foreach (var occasion in new[] { "for the first time", "again" })
        {
            // The joined delegate opens the screen and then shows the window, so one time covers
            // both. Only the slowest screen is reported, since the target is an upper bound for
            // them all.
            var slowest = Screens()
                .Select(screen => (screen.Name, Time: Timed(screen.Open + window.Show)))
                .MaxBy(screen => screen.Time);
            Row(
                $"opening a screen {occasion}, with a year of history",
                $"{Milliseconds(slowest.Time)} at most ({slowest.Name})",
                "50 ms"
            );
        }
    }

    /// <returns>The yardstick.</returns>
    private double MeasureScreens()
    {
        WatchlistMenu.Instance.ActivateMenu();
        game.Wait(2);
        // The game does not step between these frames, so they show the cost of a frame with
        // nothing new in it.
        var yardstick = Median(Frames, window.Show);
        Row("yardstick: showing an unchanged interface", Milliseconds(yardstick), "");
        foreach (
            var (name, open) in Screens()
                .Where(screen => screen.Name is "Watch List" or "Company" or "Portfolio" or "Derivaro")
        )
        {
            // Done for each screen, because the frames measured for the one before move the clock
            // on. Outside market hours the prices would not be live.
            game.WaitUntil(() => DateTimeManager.current_DT.hour == 10 && DateTimeManager.isMarketOpen, 500);
            open();

            // A game minute passes between frames, so that each has something new to show.
            var frame = Median(Frames, window.Show, before: () => game.Step(8));
            // With a yardstick of 0.5 ms, a frame of 1.5 ms is printed as 3.0 times and is within
            // the target of four.
            Row(
                $"a frame of \"{name}\" with live prices",
                $"{Milliseconds(frame)}, {frame / yardstick:0.0} times the yardstick",
                "8 ms, 4 times"
            );
        }
        return yardstick;
    }

    private void MeasureTutorial(double yardstick)
    {
        var tutorial = ZintraShared.SharedInstance.FTUXMenu;
        tutorial.ActivateMenu();
        game.Wait(1);
        window.Show();

        // Each frame shows the parents' next breath, or a blink.
        var frame = Median(Frames, window.Show, before: () => game.WaitUntil(() => Canvas.NeedsRepaint, 1));
        Row(
            "a frame of the tutorial as the parents breathe",
            $"{Milliseconds(frame)}, {frame / yardstick:0.0} times the yardstick",
            "8 ms, 4 times"
        );
        // Ends the tutorial before the drag is measured in the same game.
        tutorial.FTUXController.FinishFTUX();
        game.Wait(1);
    }

    private void MeasureMinimised()
    {
        Raylib.MinimizeWindow();
        // Waits up to a second, 50 times 20 ms, for the window manager to act. The events must be
        // polled, or the window's state would not be brought up to date.
        for (var i = 0; i < 50 && !Raylib.IsWindowMinimized(); i++)
        {
            Thread.Sleep(20);
            Raylib.PollInputEvents();
        }
        if (!Raylib.IsWindowMinimized())
        {
            Row("minimised", "not measured: there is no window manager", "2 % of a core");
            return;
        }

        // Lets the work of minimising die down before the processor time is first read.
        Thread.Sleep(1000);
        var used = Environment.CpuUsage.TotalTime;
        // The timer must be set before Run, which holds this thread until Host.Quit ends it about
        // five seconds later. Processor time is summed over the threads of the process: 50 ms used
        // in 5000 ms passed is 1.0 % of a core.
        Task.Delay(5000).ContinueWith(_ => Host.Quit());
        var passed = Timed(window.Run);
        Row(
            "minimised",
            $"{(Environment.CpuUsage.TotalTime - used).TotalMilliseconds / passed * 100:0.0} % of a core",
            "2 %"
        );
    }

    /// <summary>
    /// Lists the menus that can be opened by themselves, under their own names, and adds two
    /// screens that need a company to open on. The list is built anew at each call, and nothing
    /// opens until an action is invoked.
    /// </summary>
    private static IEnumerable<(string Name, Action Open)> Screens() =>
        [
            .. _MM
                ._Menus.Concat(ZintraMenu.Inst.HomeMenus)
                .Where(menu => menu is not (PopupMenu or HouseButtonsMenu or DeveloperMenu))
                .Select(menu => (menu.menuName, (Action)menu.ActivateMenu)),
            (
                "Company",
                () =>
                {
                    WatchlistMenu.Instance.ActivateMenu();
                    PublicCompanyInspectorUI.Instance.OpenInspectorUI(CompanyManager._HERO);
                }
            ),
            ("Trade", () => OrderFormUI.CreateFormAndCheckForExistingPosition(CompanyManager._HERO._Stock)),
        ];

    /// <summary>
    /// Unlike the preparation passed to Median, the steps here are part of what is timed.
    /// </summary>
    private void LiveFrame()
    {
        game.Step(2);
        window.Show();
    }

    /// <summary>
    /// Sorting forces every run to finish before one is picked. For 150 runs it takes index 75, the
    /// upper of the two middle values. The optional preparation runs before each measurement and
    /// outside its time.
    /// </summary>
    private static double Median(int times, Action measured, Action? before = null) =>
        Enumerable
            .Range(0, times)
            .Select(_ =>
            {
                before?.Invoke();
                return Timed(measured);
            })
            .Order()
            .ElementAt(times / 2);

    private static double Timed(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Short times keep a second decimal: 0.456 becomes 0.46 ms, while 12.34 becomes 12.3 ms.
    /// </summary>
    private static string Milliseconds(double time) => time < 1 ? $"{time:0.00} ms" : $"{time:0.0} ms";

    /// <summary>
    /// Fills the three columns of the header that Run prints first, so a text with a vertical bar
    /// in it would break the table.
    /// </summary>
    private static void Row(string what, string measured, string target) =>
        Console.WriteLine($"| {what} | {measured} | {target} |");
}
