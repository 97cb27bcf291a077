/*
 * Checks how DataFolder, Json and Log keep saves, settings and logs through damage, broken-off
 * batches, full disks and blocked paths. A call of Run opens the test's temporary folder, plays,
 * commits and closes it, standing for one run of the game. Tests of recovery write in one run and
 * load in the next, since loading makes the last good copy, then spoil the file and look at what a
 * later run finds. The obstacles need Linux: mkfifo, chattr, /dev/zero and /dev/full.
 * Log.WarningLogged and Console.Error belong to the whole process, so tests that hook into them
 * undo it.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.Loader;
using System.Text;

namespace Zintra.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zintra-").FullName;

    /// <summary>
    /// Fails on a file that is still immutable, so tests that set the flag lift it in a finally
    /// block.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// NaN goes out as 0, a null list as [] and a null pocket as one with 0 coins. On the way back
    /// 2.0 fits an int, 1.0 gives Monday, the unknown surplus is passed over, and both the null
    /// notes and the absent pocket come back as objects.
    /// </summary>
    [Fact]
    public void Records_are_written_without_null_or_NaN_and_read_leniently()
    {
        var written = Encoding.UTF8.GetString(Json.Write(new Wallet { cash = double.NaN, day = DayOfWeek.Friday }));
        var read = Json.Read<Wallet>(
            """{ "id": 2.0, "cash": -123456789012.5, "day": 1.0, "surplus": [], "notes": null }"""
        );

        Assert.Equal(
            """{"id":0,"cash":0,"day":5,"notes":[],"pocket":{"coins":0}}""",
            string.Concat(written.Where(c => !char.IsWhiteSpace(c)))
        );
        Assert.Equal(
            (2, -123456789012.5, DayOfWeek.Monday, 0, 0),
            (read.id, read.cash, read.day, read.notes!.Count, read.pocket!.coins)
        );
    }

    /// <summary>
    /// Damage is more than broken JSON. An id of -1 parses but fails the check handed to Load,
    /// while {} would pass that check with id 0 and has to be refused by Load itself. An unknown
    /// purse alone is refused too, though Json.Read passes over an unknown field beside known ones.
    /// Numbers have limits: a cash of 2e15 is refused where -123456789012.5 can be read, and 1e300
    /// coins do not fit a long.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"id\": 3")]
    [InlineData("{ \"id\": \"three\" }")]
    [InlineData("{ \"id\": -1 }")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{ \"purse\": 7 }")]
    [InlineData("{ \"id\": 3, \"cash\": -1e300 }")]
    [InlineData("{ \"id\": 3, \"cash\": 2e15 }")]
    [InlineData("{ \"id\": 3, \"pocket\": { \"coins\": 1e300 } }")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        Run(files => files.Load<Wallet>("a.json"));
        File.WriteAllText(PathOf("a.json"), damage);

        Run(files => Assert.Equal(7, files.Load<Wallet>("a.json", wallet => wallet.id >= 0)?.id));

        Assert.Equal(damage, File.ReadAllText(PathOf("a.json.bad1")));
        Assert.Equal(7, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json"))).id);
    }

    [Fact]
    public void A_folder_in_a_save_files_place_is_set_aside_and_the_last_good_copy_takes_its_place()
    {
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        Run(files => files.Load<Wallet>("a.json"));
        File.Delete(PathOf("a.json"));
        // The inner folder keeps a.json from being empty, so a plain delete cannot clear it, and
        // the check below can tell that it was moved whole.
        Directory.CreateDirectory(PathOf("a.json/inside"));

        Run(files => Assert.Equal(7, files.Load<Wallet>("a.json")?.id));

        Assert.True(Directory.Exists(PathOf("a.json.bad1/inside")));
        Assert.Equal(7, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json"))).id);
    }

    [Theory]
    [InlineData("named pipe")]
    [InlineData("link to an endless device")]
    public void What_is_no_plain_file_in_a_save_files_place_is_set_aside_and_the_last_good_copy_takes_its_place(
        string kind
    )
    {
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        Run(files => files.Load<Wallet>("a.json"));
        File.Delete(PathOf("a.json"));
        using CancellationTokenSource loaded = new();
        if (kind == "named pipe")
        {
            using (var mkfifo = Process.Start("mkfifo", [PathOf("a.json")]))
                mkfifo.WaitForExit();
            // A load that waits for the pipe's writer then reads another wallet, rather than never ends. Opened for
            // reading too, the pipe does not wait for a reader.
            Task.Delay(TimeSpan.FromSeconds(10), loaded.Token)
                .ContinueWith(
                    _ =>
                    {
                        using var writer = new FileStream(PathOf("a.json"), FileMode.Open, FileAccess.ReadWrite);
                        writer.Write(Json.Write(new Wallet { id = 1 }));
                    },
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
        }
        else
            File.CreateSymbolicLink(PathOf("a.json"), "/dev/zero");

        Run(files =>
        {
            var wallet = files.Load<Wallet>("a.json");
            // Cancelled before the assertion, so that a failing test leaves no writer to wake
            // after ten seconds. OnlyOnRanToCompletion keeps the continuation from running once
            // the delay is cancelled.
            loaded.Cancel();
            Assert.Equal(7, wallet?.id);
        });

        Assert.Equal(7, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json"))).id);
        Assert.True(File.Exists(PathOf("a.json.bad1")));
        // The link itself was moved and still points at the device. LinkTarget is null for the
        // pipe, which is no link.
        Assert.Equal(kind == "named pipe" ? null : "/dev/zero", new FileInfo(PathOf("a.json.bad1")).LinkTarget);
    }

    [Theory]
    [InlineData("libc")]
    [InlineData("libSystem.Native")]
    public void A_save_file_whose_kind_cannot_be_told_takes_the_road_of_an_unreadable_one(string library)
    {
        // The file is written but not loaded in this run, so there is no last good copy and Load
        // below has only null to give.
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        var written = File.ReadAllBytes(PathOf("a.json"));
        // The engine once more, with no library found under that name.
        var engine = new WithoutLibrary(library).LoadFromAssemblyPath(typeof(DataFolder).Assembly.Location);
        // The second copy of the engine has its own DataFolder type, which cannot be cast to the
        // one compiled against here, so its members are reached by reflection. IDisposable comes
        // from the runtime and is shared by both.
        var type = engine.GetType(typeof(DataFolder).FullName!)!;
        // Reflection does not fill in optional parameters, so null is passed for the second one,
        // here and for the check of Load.
        var files = (IDisposable)Activator.CreateInstance(type, folder, null)!;
        using (files)
        {
            // ReadText throws, while Load gives null for the same file and keeps it aside. Invoke
            // wraps what a method throws, hence the look at InnerException.
            var reading = Assert.Throws<TargetInvocationException>(() =>
                type.GetMethod(nameof(DataFolder.ReadText))!.Invoke(files, ["a.json", DataFolder.LargestFile])
            );
            Assert.IsType<IOException>(reading.InnerException);
            Assert.StartsWith("What it is cannot be told here", reading.InnerException.Message);
            Assert.Null(
                type.GetMethod(nameof(DataFolder.Load))!
                    .MakeGenericMethod(typeof(Wallet))
                    .Invoke(files, ["a.json", null])
            );
        }

        Assert.Equal(written, File.ReadAllBytes(PathOf("a.json.bad1")));
    }

    /// <summary>
    /// Something is put in the way of the log file, of a numbered one beside it or of the Logs
    /// folder itself before the engine starts. It has to be renamed to .bad1, and the reason told
    /// twice: on the standard error and in the first line of the log. The first case reads:
    /// zintra.log is a named pipe, not a plain file, and is kept as zintra.log.bad1.
    /// </summary>
    [Theory]
    [InlineData("Logs/zintra.log", "named pipe", "is a named pipe, not a plain file")]
    [InlineData("Logs/zintra_001.log", "named pipe", "is a named pipe, not a plain file")]
    [InlineData("Logs/zintra.log", "folder", "is a folder, not a plain file")]
    [InlineData("Logs/zintra.log", "link loop", "cannot be opened (Too many levels of symbolic links)")]
    [InlineData("Logs", "plain file", "is not a folder")]
    [InlineData("Logs", "named pipe", "is a named pipe, not a folder")]
    [InlineData("Logs", "link loop", "cannot be opened (Too many levels of symbolic links)")]
    public void What_is_in_the_place_of_the_log_or_its_folder_is_set_aside_and_said_first(
        string name,
        string kind,
        string why
    )
    {
        var (path, clock) = (PathOf(name), Stopwatch.StartNew());
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using CancellationTokenSource started = new();
        FileStream? reader = null;
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (kind == "link loop")
            File.CreateSymbolicLink(path, Path.GetFileName(path));
        else if (kind == "plain file")
            File.WriteAllText(path, "not a folder");
        else
        {
            using (var mkfifo = Process.Start("mkfifo", [path]))
                mkfifo.WaitForExit();
            // A start that waits for the pipe's reader then goes on, rather than never ends.
            Task.Delay(TimeSpan.FromSeconds(10), started.Token)
                .ContinueWith(
                    _ => reader = new FileStream(path, FileMode.Open, FileAccess.ReadWrite),
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
        }
        var (standardError, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);

        // The log opens the file for its first line.
        Stage.Start(new HostOptions { DataFolder = folder });
        Log.Info("Started.");
        started.Cancel();
        Stage.ShutDown();
        Console.SetError(standardError);
        reader?.Dispose();

        // Five seconds is below the ten after which the rescuing reader opens the pipe, so a start
        // that waited for it does end, but fails here.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        var (aside, said) = (
            path + ".bad1",
            $"{Path.GetFileName(path)} {why}, and is kept as {Path.GetFileName(path)}.bad1."
        );
        Assert.Equal(said + Environment.NewLine, errors.ToString());
        var log = File.ReadAllLines(PathOf("Logs/zintra.log"));
        Assert.EndsWith(said, log[0]);
        Assert.EndsWith("Started.", log[^1]);
        Assert.Equal(kind == "link loop" ? Path.GetFileName(path) : null, new FileInfo(aside).LinkTarget);
        if (kind is "named pipe" or "folder")
            Assert.Equal($"a {kind}", PlainFile.NotPlain(aside));
        if (kind == "plain file")
            Assert.Equal("not a folder", File.ReadAllText(aside));
    }

    /// <summary>
    /// An immutable file can be neither written, renamed nor deleted, so this log cannot be set
    /// aside as in the test above. The engine has to run on without one: a single line on the
    /// standard error, no second file beside the old one, and the old text untouched.
    /// </summary>
    [Fact]
    public void A_log_that_cannot_be_written_is_said_on_the_standard_error_and_left_as_it_is()
    {
        var log = PathOf("Logs/zintra.log");
        Directory.CreateDirectory(PathOf("Logs"));
        File.WriteAllText(log, "An earlier run.\n");
        var (standardError, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);
        Assert.True(Immutable(log, true), "chattr +i is needed for this test.");
        try
        {
            Stage.Start(new HostOptions { DataFolder = folder });
            Log.Warning("Not kept.");
            Stage.ShutDown();
        }
        finally
        {
            Immutable(log, false);
            Console.SetError(standardError);
        }

        Assert.StartsWith(
            $"No log is kept in this run, since it cannot be written in {PathOf("Logs")}: ",
            Assert.Single(errors.ToString().TrimEnd().Split('\n'))
        );
        Assert.Equal("An earlier run.\n", File.ReadAllText(log));
        Assert.Equal(["zintra.log"], Directory.GetFileSystemEntries(PathOf("Logs")).Select(Path.GetFileName));
    }

    [Fact]
    public void Stored_settings_with_a_byte_that_is_not_UTF8_are_set_aside_whole_and_the_line_is_logged()
    {
        var warnings = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void OnWarning(string message) => warnings.Enqueue(message);
        // The first run stores 0, and the second only opens the settings, which makes the copy of
        // a good start. The edit then says 1, so reading 0 in the third run proves that the copy
        // was used and nothing of the edited file.
        Run(files => new StoredSettings(files).Set("SFXEnabled", 0));
        Run(files => new StoredSettings(files));
        // Saved as Latin-1 by hand, the é is one byte that UTF-8 has no letter for.
        var edited = Encoding.Latin1.GetBytes("{\n  \"SFXEnabled\": 1,\n  \"Musiqué\": 1\n}");
        File.WriteAllBytes(PathOf("Settings.json"), edited);
        Log.WarningLogged += OnWarning;

        Run(files =>
        {
            var settings = new StoredSettings(files);
            Assert.Equal(0, settings.Get("SFXEnabled"));
            settings.Set("MusicEnabled", 1);
        });

        Log.WarningLogged -= OnWarning;
        Assert.Equal(
            "Settings.json cannot be used and is kept as Settings.json.bad1. It is not saved as UTF-8: line 3 holds "
                + "other bytes. Using the copy from the last good start.",
            Assert.Single(warnings)
        );
        Assert.Equal(edited, File.ReadAllBytes(PathOf("Settings.json.bad1")));
        Assert.Equal(
            new Dictionary<string, int> { ["SFXEnabled"] = 0, ["MusicEnabled"] = 1 },
            Json.Read<Dictionary<string, int>>(File.ReadAllText(PathOf("Settings.json")))
        );
    }

    [Fact]
    public void A_save_file_that_cannot_be_replaced_costs_that_file_alone()
    {
        var warnings = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void OnWarning(string message) => warnings.Enqueue(message);
        Log.WarningLogged += OnWarning;

        Run(files =>
        {
            Directory.CreateDirectory(PathOf("a.json/inside"));
            files.Write("a.json", new Wallet { id = 1 });
            files.Write("b.json", new Wallet { id = 2 });
        });
        // Only b.json is written again, so the 1 expected for a.json below must come from the run
        // in which its place was blocked.
        Run(files => files.Write("b.json", new Wallet { id = 3 }));

        Log.WarningLogged -= OnWarning;
        Run(files => Assert.Equal((1, 3), (files.Load<Wallet>("a.json")?.id, files.Load<Wallet>("b.json")?.id)));
        Assert.True(Directory.Exists(PathOf("a.json.bad1/inside")));
        Assert.Contains(warnings, warning => warning.Contains("a.json") && warning.Contains("a.json.bad1"));
    }

    [Fact]
    public void A_folder_in_a_temporary_files_place_is_set_aside_and_every_file_is_saved()
    {
        Directory.CreateDirectory(PathOf("a.json.tmp/inside"));

        Run(files =>
        {
            files.Write("a.json", new Wallet { id = 1 });
            files.Write("b.json", new Wallet { id = 2 });
        });

        Run(files => Assert.Equal((1, 2), (files.Load<Wallet>("a.json")?.id, files.Load<Wallet>("b.json")?.id)));
        Assert.True(Directory.Exists(PathOf("a.json.tmp.bad1/inside")));
    }

    [Fact]
    public void A_saved_file_that_cannot_be_moved_into_place_leaves_the_file_before_it_where_it_was()
    {
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        // A batch that was committed, and whose file cannot be moved, as one that another program holds open.
        File.WriteAllBytes(PathOf("a.json.tmp"), Json.Write(new Wallet { id = 8 }));
        File.Create(PathOf("batch.commit")).Dispose();
        Assert.True(Immutable(PathOf("a.json.tmp"), true), "chattr +i is needed for this test.");
        try
        {
            // The commit mark makes this run try to move wallet 8 into place, and the flag refuses
            // the move. Loading 7 shows that a.json is not taken away before its successor has
            // arrived.
            Run(files => Assert.Equal(7, files.Load<Wallet>("a.json")?.id));
        }
        finally
        {
            Immutable(PathOf("a.json.tmp"), false);
        }
    }

    [Fact]
    public void A_left_over_temporary_file_that_cannot_be_removed_costs_its_file_alone()
    {
        Run(files => files.Write("a.json", new Wallet { id = 1 }));
        File.WriteAllText(PathOf("a.json.tmp"), "left over");
        Assert.True(Immutable(PathOf("a.json.tmp"), true), "chattr +i is needed for this test.");
        try
        {
            Run(files =>
            {
                files.Write("a.json", new Wallet { id = 2 });
                files.Write("b.json", new Wallet { id = 3 });
            });
            // The flag stops a.json from getting a new temporary file, so it stays at 1, while
            // b.json of the same batch reaches 3.
            Run(files => Assert.Equal((1, 3), (files.Load<Wallet>("a.json")?.id, files.Load<Wallet>("b.json")?.id)));
        }
        finally
        {
            Immutable(PathOf("a.json.tmp"), false);
        }
    }

    [Fact]
    public void The_copy_of_a_file_with_dropped_entries_waits_for_the_disk_and_leaves_nothing_half_written()
    {
        using var failed = new ManualResetEventSlim();
        void OnWarning(string message)
        {
            if (message.StartsWith("Saving failed"))
                failed.Set();
        }
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        Directory.CreateDirectory(PathOf("batch.commit"));
        Log.WarningLogged += OnWarning;

        Run(files =>
        {
            files.Load<Wallet>("a.json");
            files.KeepDamaged("a.json", "2 of its notes");
            files.Commit();
            // Commit may return before the disk is tried, so the test waits for the failure. Only
            // then does the missing a.json.bad1 mean that the copy is held back with the failed
            // batch. Once the mark's place is free, the end of Run gets it through.
            Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));
            Assert.False(File.Exists(PathOf("a.json.bad1")));
            Directory.Delete(PathOf("batch.commit"));
        });

        Log.WarningLogged -= OnWarning;
        Assert.Equal(7, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json.bad1"))).id);
    }

    /// <summary>
    /// The files are laid out as a crash would leave them. With the mark the batch counts as
    /// decided: a.json is already moved, b.json.tmp is not, and the next start finishes the work,
    /// so both give 2. Without the mark nothing was decided, so the temporary files are dropped and
    /// both give the old 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_batch_cut_short_is_completed_or_dropped_whole(bool marked, int expected)
    {
        foreach (var name in new[] { "a.json", "b.json" })
        {
            File.WriteAllText(PathOf(name), """{ "id": 1 }""");
            File.WriteAllText(PathOf(name + ".tmp"), """{ "id": 2 }""");
        }
        if (marked)
        {
            File.WriteAllText(PathOf("batch.commit"), "");
            File.Move(PathOf("a.json.tmp"), PathOf("a.json"), overwrite: true);
        }

        Run(files =>
            Assert.Equal((expected, expected), (files.Load<Wallet>("a.json")!.id, files.Load<Wallet>("b.json")!.id))
        );
    }

    [Fact]
    public void A_failed_batch_changes_nothing_and_is_tried_again()
    {
        using var failed = new ManualResetEventSlim();
        void OnWarning(string message) => failed.Set();
        Log.WarningLogged += OnWarning;
        // A folder in the commit mark's place fails each batch, as a full disk does.
        Directory.CreateDirectory(PathOf("batch.commit"));

        Run(files =>
        {
            files.Write("a.json", new Wallet());
            files.Write("b.json", new Wallet());
            files.Commit();
            Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));
            // Nothing is in place although only the mark was blocked: the mark has to be made
            // before the first file is moved.
            Assert.False(File.Exists(PathOf("a.json")));
            Directory.Delete(PathOf("batch.commit"));
        });

        Log.WarningLogged -= OnWarning;
        Assert.Equal(2, Directory.GetFiles(folder, "*.json").Length);
    }

    /// <summary>
    /// FailingBecause stays null after the first failure and is set only when the failures go on.
    /// The test commits once before it waits, so the later tries, and the one that succeeds after
    /// the obstacle is gone, come from DataFolder itself. The whole streak may log only one
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("full disk", "the disk is full")]
    [InlineData("blocked commit mark", "the data folder cannot be written")]
    public void Saves_that_keep_failing_say_why_until_one_gets_through(string obstacle, string reason)
    {
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void OnWarning(string message) => failures.Enqueue(message);
        Log.WarningLogged += OnWarning;
        var cleared = Obstruct(obstacle);

        Run(files =>
        {
            files.Write("a.json", new Wallet { id = 4 });
            files.Write(Full, new Wallet());
            files.Commit();
            Until(() => !failures.IsEmpty);
            Assert.Null(files.FailingBecause);

            Until(() => files.FailingBecause != null);
            Assert.Equal(reason, files.FailingBecause);
            cleared();
            Until(() => files.FailingBecause == null);
            Assert.Equal(4, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json"))).id);
        });

        Log.WarningLogged -= OnWarning;
        Assert.Single(failures);
    }

    /// <summary>
    /// The obstacle stays until the failure is reported. If it is cleared before the run ends, the
    /// last try saves both files and no loss is logged. If not, one warning names the reason and
    /// the lost files and is repeated on the standard error, and the disk is as before: no a.json,
    /// and 1 in b.json.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_while_saves_fail_tries_once_more_and_logs_what_is_lost(bool cleared)
    {
        var warnings = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void OnWarning(string message) => warnings.Enqueue(message);
        Log.WarningLogged += OnWarning;
        Run(files => files.Write("b.json", new Wallet { id = 1 }));
        var clear = Obstruct("blocked commit mark");
        var (standardError, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);

        Run(files =>
        {
            // Loading makes a copy of the file as the last good one, which is no change of the player's.
            files.Load<Wallet>("b.json");
            files.Write("a.json", new Wallet { id = 2 });
            files.Write("b.json", new Wallet { id = 2 });
            files.Commit();
            Until(() => files.FailingBecause != null);
            if (cleared)
                clear();
        });

        Console.SetError(standardError);
        Log.WarningLogged -= OnWarning;
        var loss = warnings.Where(warning => warning.StartsWith("Quitting with changes unsaved")).ToArray();
        if (cleared)
        {
            Assert.Empty(loss);
            Run(files => Assert.Equal((2, 2), (files.Load<Wallet>("a.json")?.id, files.Load<Wallet>("b.json")?.id)));
            return;
        }
        Assert.Contains("because the data folder cannot be written", Assert.Single(loss));
        Assert.Contains(" in a.json, b.json is lost", loss[0]);
        Assert.Equal(loss[0] + Environment.NewLine, errors.ToString());
        clear();
        Run(files => Assert.Equal((null, 1), (files.Load<Wallet>("a.json")?.id, files.Load<Wallet>("b.json")?.id)));
    }

    /// <summary>
    /// Here the batch gets through and just one file cannot be replaced. A single such failure is
    /// not reported yet, so FailingBecause is still null when b.json has arrived. The second save
    /// of a.json fails too and gives the reason, and the first one that replaces the file takes the
    /// reason back.
    /// </summary>
    [Fact]
    public void A_file_whose_saves_keep_failing_to_replace_it_is_said_until_one_does()
    {
        Run(files => files.Write("a.json", new Wallet { id = 1 }));
        Assert.True(Immutable(PathOf("a.json"), true), "chattr +i is needed for this test.");
        try
        {
            Run(files =>
            {
                files.Write("a.json", new Wallet { id = 2 });
                files.Write("b.json", new Wallet { id = 2 });
                files.Commit();
                Until(() => File.Exists(PathOf("b.json")));
                Assert.Null(files.FailingBecause);

                files.Write("a.json", new Wallet { id = 3 });
                files.Commit();
                Until(() => files.FailingBecause == "a save file cannot be replaced");
                Immutable(PathOf("a.json"), false);
                files.Write("a.json", new Wallet { id = 4 });
                files.Commit();
                Until(() => files.FailingBecause == null);
            });
            Assert.Equal(4, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json"))).id);
        }
        finally
        {
            Immutable(PathOf("a.json"), false);
        }
    }

    [Theory]
    [InlineData("lock that is a folder", "A folder named zintra.lock is in the data folder {0}, where the game keeps")]
    [InlineData("folder that takes no files", "The data folder {0} cannot be written. Give your user the right")]
    public void A_data_folder_that_cannot_be_used_says_why_and_what_to_do(string obstacle, string said)
    {
        if (obstacle == "lock that is a folder")
            Directory.CreateDirectory(PathOf("zintra.lock"));
        else
            Assert.True(Immutable(folder, true), "chattr +i is needed for this test.");
        try
        {
            Assert.StartsWith(
                string.Format(said, folder),
                Assert.Throws<DataFolderException>(() => new DataFolder(folder)).Message
            );
        }
        finally
        {
            Immutable(folder, false);
        }
    }

    [Fact]
    public void The_folder_is_locked_and_no_name_leads_out_of_it()
    {
        Run(files =>
        {
            Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => new DataFolder(folder)).Message);
            Assert.Contains("\"\"", Assert.Throws<DataFolderException>(() => new DataFolder("")).Message);
            // The leading slash and both steps upwards are dropped, so the file lands in the
            // folder as a.json.
            files.Write("/../../a.json", new Wallet());
        });

        Assert.True(File.Exists(PathOf("a.json")));
    }

    /// <summary>
    /// False when chattr reports a failure, such as a lack of rights. Callers assert that the flag
    /// was set, since the test would prove nothing without it, but not that it was lifted.
    /// </summary>
    private static bool Immutable(string path, bool immutable)
    {
        using var chattr = Process.Start("chattr", [immutable ? "+i" : "-i", path]);
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }

    // A file of this name, which settling a batch leaves alone, has its temporary file written into a device that is
    // always full. A folder in the commit mark's place fails each batch too. Either lasts until the action clears it.
    private const string Full = "full";

    /// <summary>
    /// Puts the obstacle up at once and returns the action that removes it. The full disk is felt
    /// only by a batch that also writes the file named by Full, since no other temporary file is
    /// led into the device.
    /// </summary>
    private Action Obstruct(string obstacle)
    {
        if (obstacle == "full disk")
        {
            File.CreateSymbolicLink(PathOf(Full + ".tmp"), "/dev/full");
            return () => File.Delete(PathOf(Full + ".tmp"));
        }
        Directory.CreateDirectory(PathOf("batch.commit"));
        return () => Directory.Delete(PathOf("batch.commit"));
    }

    /// <summary>
    /// Polls for states that DataFolder reaches in its own time, and fails the test rather than
    /// hang when one does not come.
    /// </summary>
    private static void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), "Waited 30 seconds in vain.");

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Loads the engine alone, and its calls into one native library then find none.</summary>
    private sealed class WithoutLibrary(string library) : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Null hands the engine's own dependencies on to the default context, so they are found as
        /// usual.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) => null;

        /// <summary>
        /// For the chosen library a path with no file behind it is loaded, which throws
        /// DllNotFoundException. Returning 0 there as well would not do: 0 means not handled, and
        /// the runtime would go on to find the library by its usual search.
        /// </summary>
        protected override nint LoadUnmanagedDll(string name) =>
            name == library
                ? LoadUnmanagedDllFromPath(Path.Combine(AppContext.BaseDirectory, "missing", name + ".so"))
                : 0;
    }

    /// <summary>
    /// The folder is closed after the commit, which gives the lock back for the next Run. If play
    /// throws, the commit is skipped but the folder is still closed.
    /// </summary>
    private void Run(Action<DataFolder> play)
    {
        using var files = new DataFolder(folder);
        play(files);
        files.Commit();
    }

    public sealed class Wallet
    {
        public int id;
        public double cash;
        public DayOfWeek day;
        public List<string>? notes;
        public Pocket? pocket;
    }

    public sealed class Pocket
    {
        /// <summary>
        /// The initial 5 tells a pocket built by its constructor from one filled in by Json, which
        /// the first test expects to hold 0.
        /// </summary>
        public long coins = 5;
    }
}
