/*
 * Wires the main menu's buttons, shows the coin balance and presents the first-run overlay once.
 * OnStart does the setup, and afterwards the button handlers do the work. Play and the character
 * button share one path to the wardrobe scene, while the other three hand over to Oru_Utility and
 * play a click.
 */
namespace Calvane;

public sealed class MainMenuManager : Component
{
    /// <summary>Holds 1 once the first-run overlay has been shown.</summary>
    public const string TutorialSeenKey = "AlTutComplete";

    public required Button playButton;
    public required Button characterSelectionButton;
    public required Button rateUsButton;
    public required Button moreGamesButton;
    public required Button privacyPolicyButton;

    /// <summary>The first-run overlay.</summary>
    public required SceneObject tutorial;

    public required LoadingScript loading;
    public required Text totalCashText;

    /// <summary>The way to a game leads through the wardrobe.</summary>
    public void Play() => OpenCharacterSelection();

    public void OpenCharacterSelection()
    {
        loading.StartLoading("CharacterSelection", playAd: true);
        MenuAudio.PlayClick();
    }

    public void RateUs()
    {
        Oru_Utility.ShowRating();
        MenuAudio.Click();
    }

    public void MoreGames()
    {
        Oru_Utility.GoToMoreGames();
        MenuAudio.Click();
    }

    public void PrivacyPolicy()
    {
        Oru_Utility.GoToPrivacyPolicy();
        MenuAudio.Click();
    }

    protected override void OnStart()
    {
        Oru_Utility.AssignButtonFunctionality(playButton, Play);
        Oru_Utility.AssignButtonFunctionality(characterSelectionButton, OpenCharacterSelection);
        Oru_Utility.AssignButtonFunctionality(rateUsButton, RateUs);
        Oru_Utility.AssignButtonFunctionality(moreGamesButton, MoreGames);
        Oru_Utility.AssignButtonFunctionality(privacyPolicyButton, PrivacyPolicy);
        // The balance is read once at start; nothing here updates the text later.
        totalCashText.Value = GameText.Of($"{Oru_Utility.GetCoins()}");

        // The flag is read before it is set; the other way round the overlay would never show.
        // ModeSelection reads the same key, so its overlay stays hidden once this menu has
        // started.
        tutorial.SetActive(Prefs.GetInt(TutorialSeenKey) != 1);
        Prefs.SetInt(TutorialSeenKey, 1);

        MenuAudio.StartMusic();
        Oru_Utility.AnalyticsLog("In MainMenu");
    }
}
