using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class NotificationTests
{
    [Fact]
    public void Leaving_the_game_schedules_each_text_and_moment_once_and_coming_back_cancels_them()
    {
        using var game = TestGame.Start();
        var pushes = PushManager.Required;
        pushes.NotificationsDict.Clear();
        pushes.AddNotification("Come back", 3600);
        pushes.AddNotification("Come back", 60);
        pushes.AddNotification("Same moment", 3600);

        game.World.SetFocus(false);
        Assert.Equal("{\n  \"Come back\": \"2030-03-14 13:00:00Z\"\n}\n", game.Folder.Read("notifications.json"));

        game.World.SetFocus(true);
        Assert.Empty(game.Folder.Read("notifications.json"));
    }

    [Fact]
    public async Task A_notification_that_falls_due_is_shown_and_a_cancelled_one_is_not()
    {
        using var folder = new TemporaryFolder();
        var shown = new TaskCompletionSource<string>();
        using var schedule = new NotificationSchedule(
            folder.PathOf("due.json"), TimeProvider.System, (_, text) => shown.TrySetResult(text));
        schedule.Schedule(TimeSpan.FromSeconds(0.5), "Tarvolin", "cancelled");
        schedule.CancelAll();
        schedule.Schedule(TimeSpan.FromSeconds(0.6), "Tarvolin", "due");

        Assert.Equal("due", await shown.Task.WaitAsync(TimeSpan.FromSeconds(30)));
    }
}
