/*
 * Checks how reminders are written to a file, shown when due and cancelled when the player
 * returns. Two tests go through the whole game by moving focus or restarting; the other two drive
 * NotificationSchedule alone, with a TaskCompletionSource that keeps the first text shown.
 */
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
        // The second entry repeats a text and the third repeats a moment, so just the first
        // survives: 3600 seconds after 12:00 is 13:00.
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
        // The cancelled text would fall due 0.1 seconds earlier, so if it were still scheduled it
        // would complete the task first and fail the assertion.
        schedule.Schedule(TimeSpan.FromSeconds(0.6), "Tarvolin", "due");

        Assert.Equal("due", await shown.Task.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task An_earlier_runs_schedule_is_taken_over_but_for_what_it_missed()
    {
        using var folder = new TemporaryFolder();
        // The test calendar stands at 12:00:00, so "missed" is an hour past, "garbled" has no
        // readable time and "due" is one second ahead.
        folder.Write("due.json", """{ "missed": "2030-03-14 11:00:00Z", "garbled": "soon", "due": "2030-03-14 12:00:01Z" }""");
        var shown = new TaskCompletionSource<string>();

        using var schedule = new NotificationSchedule(
            folder.PathOf("due.json"), new TestCalendar(), (_, text) => shown.TrySetResult(text));

        Assert.Equal("due", await shown.Task.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Quitting_schedules_the_reminders_and_they_stand_until_the_player_is_back()
    {
        using var game = TestGame.Start();

        game.Restart();
        Assert.Contains(game.Balance.RetentionNotification[0].Text, game.Folder.Read("notifications.json"));

        game.World.SetFocus(true);
        Assert.Empty(game.Folder.Read("notifications.json"));
    }
}
