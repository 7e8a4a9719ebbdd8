/*
 * Plays the wardrobe as a player would, by tapping buttons in a running scene, and checks coins,
 * ownership, trials and what the character wears. Most tests start the game with Playtest, some
 * with preferences set beforehand, and read the result through Worn, Prefs or CosmeticInventory.
 * WornIn moves a running game to another scene, which is how the tests let a trial run out. The
 * last tests leave the screens aside and try the costume data, the package reward and the spawner
 * directly.
 */
using Calvane;
using SecondLook.Content;

namespace SecondLook.Tests;

public class WardrobeTests
{
    private const string Scene = "CharacterSelection";

    /// <summary>The names of the character and the accessory on screen.</summary>
    private static (string?, string?) Worn =>
        World.Find<CostumeDisplay>() is { } display ? (display.currentCharacterObject?.Name, display.currentAccessoryObject?.Name) : default;

    [Fact]
    public void The_first_visit_pays_once_and_what_is_bought_is_worn_after_a_restart()
    {
        // Both restarts and the gym share this folder, which is what carries the purchases over.
        // Each game is disposed before the next starts, and the folder goes last.
        using var folder = new TempFolder();
        var setup = new PlaytestSetup { DataDirectory = folder.Path };
        using (var game = Playtest.Start(Scene, setup))
        {
            // The two prices, 300 and 200, use up the 500 starting coins exactly, so the wallet
            // shows 0.
            game.Tap("item4").Tap("BUY 300").Tap("accessorySelectionButton").Tap("item6").Tap("BUY 200");
            Assert.Contains("0", game.Texts);
        }

        using (var game = Playtest.Start(Scene, setup))
        {
            // Still 0 coins: a second payment on this visit would show here as 500.
            Assert.Equal((0, ("Timekeeper Tom", "Gold Medal")), (Oru_Utility.GetCoins(), Worn));
            Assert.False(game.CanTap("equipButton"));

            game.Tap("item0").Tap("EQUIP");
        }

        // Only the character was changed in the second session, so the medal from the first must
        // still be worn, now in a different scene.
        using var gym = Playtest.Start("Training", setup);
        Assert.Equal(("Rookie Ray", "Gold Medal"), Worn);
    }

    [Fact]
    [InLocale("en-US")]
    public void The_starting_coins_stop_at_the_top_of_a_full_wallet()
    {
        // The wallet starts 47 below int.MaxValue (2,147,483,647), so adding the starting coins
        // would overflow unless the sum is capped. The locale is fixed because the decimal point
        // in 2.1B depends on it.
        using var game = Playtest.Start(Scene, () => Prefs.SetInt("cash", 2_147_483_600));
        Assert.Equal((int.MaxValue, "2.1B"), (Oru_Utility.GetCoins(), World.Find<PlayerCashBox>()!.cashText.Value));

        game.Tap("item1").Tap("BUY 100");
        Assert.Equal(int.MaxValue - 100, Oru_Utility.GetCoins());
    }

    [Fact]
    public void A_short_wallet_offers_coins_for_characters_only()
    {
        // Marking the starting coins as given keeps them from being paid, so nothing can be bought
        // at first.
        using var game = Playtest.Start(Scene, () => Prefs.SetInt("startingCoinsGiven", 1));

        game.Tap("accessorySelectionButton").Tap("item0").Tap("buyButton");
        Assert.False(game.CanTap("coinsWithAdButton"));

        // The character costs 100. The ad brings just enough for the second tap on buyButton to
        // succeed and leave 0.
        game.Tap("characterSelectionButton").Tap("item1").Tap("buyButton").Tap("coinsWithAdButton").Tap("buyButton");
        Assert.Equal((0, true, false),
            (Oru_Utility.GetCoins(), CosmeticInventory.IsCharacterOwned("line_judge"), CosmeticInventory.IsAccessoryOwned("cap")));
    }

    [Fact]
    public void A_trial_lasts_one_play_scene_and_the_next_ad_unlocks_for_good()
    {
        using var game = Playtest.Start(Scene);
        // The trial of item7 replaces that of item6, so only the later character is expected in
        // the play scene.
        game.Tap("item6").Tap("TRY WITH AD").Tap("item7").Tap("TRY WITH AD");
        game.Tap("accessorySelectionButton").Tap("item7").Tap("TRY WITH AD");

        // The first play scene uses the trial up; loading the same scene again finds the starting
        // outfit.
        Assert.Equal(("Chief Amara", "Crown"), WornIn(game, "Gameplay"));
        Assert.Equal(("Rookie Ray", null), WornIn(game, "Gameplay"));

        WornIn(game, Scene);
        // An item that was already tried offers a permanent unlock. The first load below is not
        // checked, because a mere trial would pass there too; the second one tells them apart.
        game.Tap("item7").Tap("UNLOCK WITH AD");
        WornIn(game, "Gameplay");
        Assert.Equal(("Chief Amara", null), WornIn(game, "Gameplay"));
    }

    [Fact]
    public void Going_back_ends_a_trial_unworn()
    {
        using var game = Playtest.Start(Scene);

        game.Tap("item7").Tap("tryButton").Tap("backButton");

        Assert.Equal("rookie", Prefs.GetString("EquippedCharacter"));
    }

    [Fact]
    public void A_trial_kept_by_next_is_undone_by_coming_back_to_the_wardrobe()
    {
        using var game = Playtest.Start(Scene);

        // Leaving by nextButton, unlike backButton, keeps the trial: the tried id stays stored as
        // equipped, with a flag marking it as a trial.
        game.Tap("item7").Tap("TRY WITH AD").Tap("nextButton").ArriveAt("ModeSelection");
        Assert.Equal(("chief", 1), (Prefs.GetString("EquippedCharacter"), Prefs.GetInt("TrialCharacterActive")));

        game.Tap("backButton").ArriveAt("MainMenu").Tap("characterSelectionButton").ArriveAt(Scene);
        Assert.Equal(("Rookie Ray", null), Worn);
        Assert.Equal(("rookie", 0), (Prefs.GetString("EquippedCharacter"), Prefs.GetInt("TrialCharacterActive")));
        // The trial is over but not forgotten, so the next ad unlocks instead of offering another
        // try.
        Assert.True(game.Tap("item7").CanTap("UNLOCK WITH AD"));
    }

    [Theory]
    [InlineData(Scene)]
    [InlineData("Gameplay")]
    public void Stored_ids_that_match_nothing_give_the_first_character_and_no_accessory(string scene)
    {
        // Both ids are stored before the scene starts. An unknown character falls back to the
        // first one, while an unknown accessory falls back to none.
        using var game = Playtest.Start(scene, () => Array.ForEach(["EquippedCharacter", "EquippedAccessory"], key => Prefs.SetString(key, "gone")));

        Assert.Equal(("Rookie Ray", null), Worn);
    }

    [Fact]
    public void Every_accessory_finds_its_socket_on_every_official() => Assert.All(Costumes.Officials, official =>
        Assert.All(Costumes.Accessories, accessory => Assert.NotNull(official.characterPrefab!.Find(accessory.socketName))));

    [Fact]
    public void A_package_unlocks_all_it_names_and_equips_only_its_very_first_entries()
    {
        using var game = TestScene.Start();

        SceneObject.Create("reward").Add(new CosmeticRewardUnlocker
        {
            packageCharacterIds = ["", "umpire"],
            packageAccessoryIds = ["cap", "crown"],
            equipFirstCharacterInPackage = true,
            equipFirstAccessoryInPackage = true,
        }).UnlockPackageReward();

        // The second entries are owned but not equipped: equipping looks at the first entry of
        // each list alone.
        Assert.True(CosmeticInventory.IsCharacterOwned("umpire") && CosmeticInventory.IsAccessoryOwned("crown"));
        Assert.Equal(("", "cap"), (CosmeticSlot.Character.EquippedId, CosmeticSlot.Accessory.EquippedId));
    }

    [Fact]
    public void In_material_mode_the_spawner_repaints_and_builds_nothing()
    {
        var gold = new Material { Color = Theme.Verdict };
        // The material is picked by the equipped character's place in the list: line_judge is
        // second, so gold at index 1 applies. The null mesh entry must be skipped.
        using var game = TestScene.Start(
            scene => scene.Child("spawner").Add(new EquippedCharacterSpawner
            {
                characters = Costumes.Officials,
                changeMaterialOnly = true,
                characterMaterials = [null, gold],
                meshesToAffect = [null, scene.Model("body", new Mesh([], []))],
            }),
            prepare: () => CosmeticInventory.EquipCharacter("line_judge"));

        // Single also proves that no character model was built beside the body.
        Assert.Same(gold, Assert.Single(game.Runtime.RenderList.Meshes).Material);
    }

    [Fact]
    public void A_model_built_from_a_mesh_wears_all_its_materials_part_by_part()
    {
        var (skin, kit, gloss) = (new Material { Color = Theme.Text }, new Material { Color = Theme.Action }, new Material { Transparent = true });
        var (head, body) = (new MeshBuilder().Sphere(Vector3.Zero, 1, Color.White).Build(), new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build());
        // Two mesh parts meet three materials. Parts and materials pair up by index, and the one
        // left over, gloss, is drawn as a further layer on the last part, the body.
        var bare = new CharacterDefinition { name = "bare", characterMesh = Mesh.Join(head, body), materials = [skin, kit, gloss] };
        using var game = TestScene.Start(scene => scene.Child("spawner").Add(new EquippedCharacterSpawner
        {
            characters = [bare],
            characterHolder = scene.Child("holder"),
        }));

        Assert.Equal(
            [(head, skin), (body, kit), (body, gloss)],
            game.Runtime.RenderList.Meshes.Select(renderer => (renderer.Mesh, renderer.Material)));
    }

    /// <summary>
    /// Loads the scene and gives it two frames before reading the outfit. Some callers ignore the
    /// result and want only the visit, since entering a scene can end a trial.
    /// </summary>
    private static (string?, string?) WornIn(Driver game, string scene)
    {
        Scenes.Load(scene);
        game.Frames(2);
        return Worn;
    }
}
