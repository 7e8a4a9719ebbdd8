/*
 * Minimises and restores the game several times to check that leaving keeps a single reminder
 * pending, due 180 minutes ahead, and that coming back clears it.
 */
namespace SecondLook.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void Turning_away_leaves_one_reminder_three_hours_off_and_coming_back_withdraws_it()
    {
        using var game = Playtest.Start("Gameplay");

        game.Minimise().Restore().Minimise().Restore().Minimise();
        var reminder = Assert.Single(Notifications.Pending);
        Assert.Equal(("Second Look", 180), (reminder.Title, Math.Round((reminder.DueUtc - Time.UtcDate).TotalMinutes)));

        game.Restore();
        Assert.Empty(Notifications.Pending);
    }
}
