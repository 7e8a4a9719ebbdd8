/*
 * Builds the main menu over a stadium backdrop and gives its controls to MainMenuManager. Build
 * places the profile chip and coins, then the column with the logo and buttons, then a row for
 * legal matters at the foot. Welcome makes the introduction card that the manager receives as its
 * tutorial. The two buttons that lead to the ad plugin also get their handlers here.
 */
using AdsMediation;
using Calvane;

namespace SecondLook.Content;

public static class MainMenuScene
{
    /// <summary>
    /// Path data for the Wardrobe icon; the next field does the same for More games. Both are
    /// static, so the scene reuses them each time it is built.
    /// </summary>
    private static readonly Sprite Shirt = Icons.Solid("M8.5 4.5q3.5 4 7 0L21 8l-2 3.5-2.5-1v9h-9v-9l-2.5 1L3 8Z");
    private static readonly Sprite Tiles = Icons.Solid("M5 5h4.5v4.5H5ZM14.5 5H19v4.5h-4.5ZM5 14.5h4.5V19H5ZM14.5 14.5H19V19h-4.5Z");

    public static void Build(SceneObject scene)
    {
        AdPlacements.Banner(scene);
        MenuStadium.Build(scene);
        var canvas = Kit.Canvas(scene);
        // Both anchors lie on the left edge, so the span has no width until the right inset of
        // -1000 stretches it to 1000. The height follows the canvas.
        Kit.Picture(canvas, "shade", Art.Get("shade")).Span(Anchor.BottomLeft, Anchor.TopLeft, new Edges(0, 0, -1000, 0)).Fit = ImageFit.Stretch;
        ProfileCard.Chip(canvas);
        var coins = Kit.Coins(canvas, "totalCashText");

        var menu = canvas.Child("menu").Place(Anchor.Left, 90, -30, 640).Column(spacing: 18);
        menu.Add(new EaseIn { From = new Vector2(-60, 0), Seconds = 0.4f });
        // The same 640 as the menu column's width; change both together.
        Logo.Build(menu, 640);
        Kit.Gap(menu, 10);
        var buttons = menu.Child("buttons").Sized(540).Column(spacing: 16);
        var play = Kit.Button(buttons, "playButton", "Play", Theme.Verdict, Icons.Play, Key.Enter, height: 124);
        var wardrobe = Kit.Button(buttons, "characterSelectionButton", "Wardrobe", Theme.Action, Shirt, height: 90);
        var extras = buttons.Child("extras").Row(spacing: 16);
        var rate = Kit.Button(extras, "rateUsButton", "Rate us", Theme.Glass, Icons.Star, height: 70).Grow();
        var more = Kit.Button(extras, "moreGamesButton", "More games", Theme.Glass, Tiles, height: 70).Grow();
        // With no AdsManager instance the click does nothing here, rather than failing.
        rate.OnClick.Authored(() => AdsManager.Instance?.RateUs());
        more.OnClick.Authored(() => AdsManager.Instance?.MoreGames());

        var legal = canvas.Child("legal").Place(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Row(spacing: 12);
        SaveNotice.Spot(canvas).Place(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        // The privacy button is created inside this initialiser, which makes it the first item in
        // the legal row.
        scene.Child("MainMenu").Add(new MainMenuManager
        {
            playButton = play,
            characterSelectionButton = wardrobe,
            rateUsButton = rate,
            moreGamesButton = more,
            privacyPolicyButton = Kit.Button(legal, "privacyPolicyButton", "Privacy policy", Theme.Glass, height: 54),
            tutorial = Welcome(canvas),
            loading = LoadingPanel.Build(scene),
            totalCashText = coins,
        });
        // Called after the manager is set up so that its button follows the privacy policy in the
        // row, at the same height of 54.
        AdPlacements.PrivacyOptions(legal, height: 54);
    }

    /// <summary>The game in three lines. It stands beside the menu, so a player who wants to can press Play at once.</summary>
    private static SceneObject Welcome(SceneObject canvas)
    {
        var card = MenuScreen.Panel(canvas, "tutorial", Theme.Glass).Place(Anchor.TopRight, -Theme.Margin, -Theme.BannerRoom.Y, 600)
            .Column(spacing: 12, padding: 26);
        card.Add(new EaseIn { Seconds = 0.5f });
        Kit.Title(card, "title", "You are the review official", Theme.HeadingSize, Anchor.Left);
        Step(Icons.Play, Theme.Action, "<b>Watch</b> the replay of a close call.");
        Step(Icons.Pause, Theme.Verdict, "<b>Find</b> the one frame that settles it.");
        Step(Icons.Check, Theme.Reason, "<b>Rule</b> with a verdict and a reason.");
        // Only deactivates the card. The manager holds the same object, so it can still reach it.
        Kit.Button(card, "closeTutorialButton", "Got it", Theme.Quiet, key: Key.Escape, height: 58).OnClick.Authored(() => card.SetActive(false));
        return card;

        // Adds one row to the enclosing card. The card is a column, so the rows stand in the order
        // of the calls: watch, find, rule.
        void Step(Sprite icon, Color color, string text)
        {
            var row = card.Child("step").Row(spacing: 18);
            MenuScreen.Badge(row, "badge", icon, color, 46);
            Kit.Label(row, "text", text, align: Anchor.Left, weight: FontWeight.Regular).Grow();
        }
    }
}
