/*
 * Builds a test screen where one TestAdsScript carries out the operations behind the buttons.
 * Build puts a small banner and a native-ad screen in the scene, then creates the script, because
 * the buttons bind to methods of that instance. A board on the right then gets one panel per group
 * of operations, made by Group. Bind turns an operation into a button, and Pair puts a label above
 * two such buttons for an ad that can be shown and either loaded or hidden.
 */
using AdsMediation;

namespace SecondLook.Content;

/// <summary>A button for each call into the ad plugin, beside the safe-area overlay.</summary>
public static class AdButtonsScene
{
    public static void Build(SceneObject scene)
    {
        AdTestStage.SmallBanner(scene, AdsManager.BannerPosition.Top);
        // The script is given this same object, which starts hidden, so the screen has to exist
        // before the script does.
        var nativeScreen = AdTestStage.NativeScreen(scene, AdsManager.NativeBannerPosition.BottomLeft);
        var ads = scene.Child("tester").Add(new TestAdsScript { NativeAdsController = nativeScreen });
        scene.Child("safeArea").Add(new SafeAreaOverlayDebugger());

        // The left third is for the overlay's text and the native ad.
        var board = AdTestStage.Canvas(scene).Child("board")
            .Span(new Vector2(0.33f, 0), Anchor.BottomRight, new Edges(0, -810, Theme.Margin, 120))
            .Row(spacing: 14, align: Anchor.TopLeft);

        var mediation = Group(board, "Mediation");
        Bind(mediation, "Interstitial", Theme.Ad, ads.ShowAds);
        Bind(mediation, "Rewarded", Theme.Ad, ads.ShowRewardedAds);
        Bind(mediation, "App open", Theme.Ad, ads.ShowAppOpen);
        Bind(mediation, "Pause banners", Theme.Quiet, ads.RemoveBannerOnAd);
        Bind(mediation, "Rate us", Theme.Quiet, ads.RateUs);
        Bind(mediation, "More games", Theme.Quiet, ads.MoreGames);
        Bind(mediation, "Privacy policy", Theme.Quiet, ads.OpenPolicy);
        // This button is kept because the script's NativeButton marker, a red square of 16 by 16,
        // goes inside it.
        var native = Bind(mediation, "Native screen", Theme.Navy, ads.NativeState);
        ads.NativeButton = Kit.Shape(native.Object, "NativeButton", new Color(1, 0, 0), radius: 8).Sized(16, 16);

        var admob = Group(board, "AdMob");
        // Gives a label, Interstitial, over a row with a Load button named LoadAdmobInterstitial
        // and then a Show button named ShowAdmobInterstitial.
        Pair(admob, "Interstitial", "Load", ads.LoadAdmobInterstitial, ads.ShowAdmobInterstitial);
        Pair(admob, "Rewarded", "Load", ads.LoadAdmobRewardedVideo, ads.ShowAdmobRewardedVideo);
        Pair(admob, "App open", "Load", ads.LoadAdmobAppOpen, ads.ShowAdmobAppOpen);
        Pair(admob, "Native", "Hide", ads.HideAdmobNativeBanner, ads.ShowAdmobNativeBanner);
        Pair(admob, "Rewarded interstitial", "Load", ads.LoadAdmobRewardedInterstitial, ads.ShowAdmobRewardedInterstitial);

        var levelPlay = Group(board, "LevelPlay");
        Pair(levelPlay, "Interstitial", "Load", ads.LoadLevelPlayInterstitial, ads.ShowLevelPlayInterstitial);
        Pair(levelPlay, "Rewarded", "Load", ads.LoadLevelPlayRewardedVideo, ads.ShowLevelPlayRewardedVideo);

        var max = Group(board, "MAX");
        Pair(max, "Interstitial", "Load", ads.LoadMAXnterstitial, ads.ShowMAXInterstitial);
        Pair(max, "Rewarded", "Load", ads.LoadMAXRewardedVideo, ads.ShowMAXRewardedVideo);
        Pair(max, "App open", "Load", ads.LoadMAXAppOpen, ads.ShowMAXAppOpen);
        Pair(max, "Native", "Hide", ads.HideMAXNativeBanner, ads.ShowMAXNativeBanner);

        var inHouse = Group(board, "In-house");
        Pair(inHouse, "Full screen", "Hide", ads.HideInHouseAD, ads.ShowInHouseAD);
        Pair(inHouse, "Banner", "Hide", ads.HideInHouseBanner, ads.ShowInHouseBanner);
        Pair(inHouse, "App open", "Hide", ads.HidenHouseAppOpen, ads.ShowInHouseAppOpen);
        Pair(inHouse, "Native", "Hide", ads.HideInHouseNative, ads.ShowInHouseNative);
    }

    /// <summary>
    /// Panels grow to share the board's row. The panel itself is returned, so what is added to it
    /// later stacks below the title.
    /// </summary>
    private static SceneObject Group(SceneObject board, string title)
    {
        var group = Kit.Panel(board, title, Theme.Raised).Grow().Column(spacing: 10, padding: 14);
        Kit.Title(group, "title", title, 32);
        return group;
    }

    /// <summary>One kind of ad: a button that loads or hides it, and one that shows it.</summary>
    private static void Pair(SceneObject group, string kind, string otherText, Action other, Action show)
    {
        Kit.Label(group, "kind", kind, 20, Theme.Muted, Anchor.BottomLeft).Sized(height: 36);
        var row = group.Child("buttons").Row(spacing: 8);
        // Both operations have the same type, so a call that swaps them still compiles. The order
        // is the other operation first, then the one that shows.
        Bind(row, otherText, Theme.Quiet, other).Grow();
        Bind(row, "Show", Theme.Ad, show).Grow();
    }

    /// <summary>The button is named after the operation that it calls.</summary>
    private static Button Bind(SceneObject parent, string text, Color color, Action operation)
    {
        // The name comes from the delegate's method: ads.ShowAds gives a button named ShowAds.
        // Pass the method itself, since a lambda would supply a generated name.
        var button = Kit.Button(parent, operation.Method.Name, text, color, height: 62);
        button.OnClick.Authored(operation);
        return button;
    }
}
