using System.Text;

namespace Zintra.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zintra-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Records_are_written_without_null_or_NaN_and_read_leniently()
    {
        var written = Encoding.UTF8.GetString(Json.Write(new Wallet { cash = double.NaN, day = DayOfWeek.Friday }));
        var read = Json.Read<Wallet>("""{ "id": 2.0, "day": 1.0, "surplus": [], "notes": null }""");

        Assert.Equal(
            """{"id":0,"cash":0,"day":5,"notes":[],"pocket":{"coins":0}}""",
            string.Concat(written.Where(c => !char.IsWhiteSpace(c)))
        );
        Assert.Equal((2, DayOfWeek.Monday, 0, 0), (read.id, read.day, read.notes!.Count, read.pocket!.coins));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"id\": 3")]
    [InlineData("{ \"id\": \"three\" }")]
    [InlineData("{ \"id\": -1 }")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{ \"purse\": 7 }")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        Run(files => files.Write("a.json", new Wallet { id = 7 }));
        Run(files => files.Load<Wallet>("a.json"));
        File.WriteAllText(PathOf("a.json"), damage);

        Run(files => Assert.Equal(7, files.Load<Wallet>("a.json", wallet => wallet.id >= 0)?.id));

        Assert.Equal(damage, File.ReadAllText(PathOf("a.json.bad1")));
        Assert.Equal(7, Json.Read<Wallet>(File.ReadAllText(PathOf("a.json"))).id);
    }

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
        Directory.CreateDirectory(PathOf("b.json.tmp"));

        Run(files =>
        {
            files.Write("a.json", new Wallet());
            files.Write("b.json", new Wallet());
            files.Commit();
            Assert.True(failed.Wait(TimeSpan.FromSeconds(30)));
            Assert.False(File.Exists(PathOf("a.json")));
            Directory.Delete(PathOf("b.json.tmp"));
        });

        Log.WarningLogged -= OnWarning;
        Assert.Equal(2, Directory.GetFiles(folder, "*.json").Length);
    }

    [Fact]
    public void The_folder_is_locked_and_no_name_leads_out_of_it()
    {
        Run(files =>
        {
            Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => new DataFolder(folder)).Message);
            files.Write("/../../a.json", new Wallet());
        });

        Assert.True(File.Exists(PathOf("a.json")));
    }

    private string PathOf(string name) => Path.Combine(folder, name);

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
        public long coins = 5;
    }
}
