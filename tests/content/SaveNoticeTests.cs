namespace SecondLook.Tests;

public sealed class SaveNoticeTests
{
    private const string Notice = "Progress can't be saved: preferences.json is a folder.";

    [Fact]
    public void A_save_that_fails_is_told_over_every_scene_until_one_succeeds()
    {
        using var game = Playtest.Start("MainMenu");
        var file = Path.Combine(game.Host.DataPath, PreferenceStore.FileName);
        File.Delete(file);
        Directory.CreateDirectory(file);

        Prefs.SetInt("cash", 5);
        Prefs.Save();
        Assert.Single(game.Wait(0.5f).Texts, Notice);

        game.Tap("playButton").WaitUntil(() => game.Scene != "MainMenu").Wait(1);
        Assert.Single(game.Texts, Notice);

        Directory.Delete(file);
        Assert.DoesNotContain(Notice, game.Wait(2.1f).Texts);
        Assert.Contains("\"cash\": 5", File.ReadAllText(file));
    }
}
