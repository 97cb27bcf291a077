/*
 * Starts the game with a recording notifier or a hand-written link file and checks what the start
 * makes of it: the reminders left pending in one test, the links that can be tapped in the other.
 */
namespace Zintra.Game.Tests;

public class RemindersAndLinksTests
{
    [Theory]
    [InlineData(true, "zintra_notifications at 14:30")]
    [InlineData(false, "from the last start")]
    public void A_start_replaces_the_pending_reminders_unless_they_are_switched_off(bool enabled, string pending)
    {
        using var game = Driver.NewGame();
        Notifier notifier = new();

        // The notifier begins with one leftover entry. When enabled, the start must clear it and
        // turn new(2, 30) into a reminder at 14:30; when disabled, the leftover must survive, so
        // not even CancelAll may run.
        Stage.Root.Add(
            new PushNotificationManager(notifier) { enableNotifications = enabled, _schedual = [new(2, 30)] }
        );
        game.Step();

        Assert.Equal([pending], notifier.Pending);
    }

    [Fact]
    public void Only_web_links_get_a_button()
    {
        using var game = Driver.NewGame();
        var links = """{"twitterLink": "file:///etc/passwd", "privacyPolicyLink": "https://example.invalid/privacy"}""";
        game.Restart(() => File.WriteAllText(game.SavePath(OnlineSettings.FileName), links));

        game.Tap("Settings").Tap("Follow us");

        // The JSON gives addresses for two of the four names, and the file: address must get no
        // button.
        Assert.Equal(
            ["Privacy Policy"],
            new[] { "Facebook", "Instagram", "Twitter", "Privacy Policy" }.Where(game.CanTap)
        );
    }

    private sealed class Notifier : INotifier
    {
        public List<string> Pending { get; } = ["from the last start"];

        public void RegisterChannel(NotificationChannel channel) { }

        public void CancelAll() => Pending.Clear();

        public void Schedule(string channelId, AndroidNotificationDefinition notification, System.DateTime fireTime) =>
            Pending.Add($"{channelId} at {fireTime:HH:mm}");
    }
}
