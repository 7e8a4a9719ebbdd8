namespace SecondLook.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> problems = [];

    private string File => folder[PreferenceStore.FileName];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"cash\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        SaveCash(1);
        SaveCash(2);
        System.IO.File.WriteAllText(File, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store["cash"]);
        }

        Assert.Equal(damage, System.IO.File.ReadAllText(File + ".damaged-1"));
        Assert.Contains(problems, line => line.Contains("set aside"));
    }

    [Fact]
    public void A_failed_write_loses_nothing_and_is_tried_again()
    {
        SaveCash(1);
        var saved = System.IO.File.ReadAllText(File);
        var obstacle = Directory.CreateDirectory(File + ".tmp");
        using var store = Open();
        store["cash"] = 2;
        store.RequestSave();

        store.WriteIfDue(now: 0);
        Assert.Single(problems);
        Assert.Equal(saved, System.IO.File.ReadAllText(File));

        obstacle.Delete();
        store.WriteIfDue(now: 10);
        Assert.Contains("\"cash\": 2", System.IO.File.ReadAllText(File));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        using var first = Open();

        Assert.Contains("Another copy", Assert.Throws<StartupException>(Open).Message);
    }

    [Fact]
    public void Values_keep_their_types_over_a_restart_and_the_wrong_type_gives_the_default()
    {
        using (var store = Open())
        {
            (store["int"], store["float"], store["text"], store["odd"]) = (1, 1f, "Zoë 🎾", float.NaN);
        }

        using var game = new Driver(new HeadlessHost { DataPath = folder.Path }, new GameDefinition { Scenes = [] });

        Assert.Equal((1, 1f, "Zoë 🎾", float.NaN), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text"), Prefs.GetFloat("odd")));
        Assert.Equal((7, 7f, "none"), (Prefs.GetInt("float", 7), Prefs.GetFloat("text", 7), Prefs.GetString("int", "none")));
    }

    private PreferenceStore Open() => new(folder.Path, problems.Add);

    private void SaveCash(int amount)
    {
        using var store = Open();
        store["cash"] = amount;
    }
}
