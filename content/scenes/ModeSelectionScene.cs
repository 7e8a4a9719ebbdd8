/*
 * Turns a fixed list of modes into a row of cards and gives them to a ModeSelection component.
 * Build makes the page and has Card build each entry, which yields a Mode with the scene name,
 * preference key, button and lock. It then hangs a Start here tag on the first card and creates
 * the component with the modes, the tag and the back button.
 */
using Calvane;

namespace SecondLook.Content;

public static class ModeSelectionScene
{
    /// <summary>
    /// Sizes both the picture and the veil over it, so that the veil ends where the picture does.
    /// </summary>
    private const float PictureHeight = 370;

    /// <summary>
    /// Order matters: the position numbers the objects, as in sceneButton0, and the first entry
    /// gets the Start here tag.
    /// </summary>
    private static readonly ModeCard[] Cards =
    [
        new("Day", "A new disc every day, from any sport. Get it right and earn coins.", "Gameplay", "DayModePref", Theme.Action, Key.Enter),
        new("Levels", "Every close call of the Games, from easy to hard. Pick one and rule on it.",
            "LevelSelection", "LevelSelectionPref", Theme.Reason),
        new("Training", "Officials keep fit too. Find your rhythm in the gym and level up.", "Training", "TrainingModePref", Theme.Verdict),
    ];

    public static void Build(SceneObject scene)
    {
        AdPlacements.Banner(scene);
        var canvas = MenuScreen.Canvas(scene);
        var back = Kit.BackButton(canvas);
        var coins = Kit.Coins(canvas, "cashText");
        coins.Object.Add(new PlayerCashBox { cashText = coins });

        var body = MenuScreen.Body(canvas);
        AdPlacements.BannerPauseOffer(MenuScreen.Heading(body, "Choose a mode", "The booth is ready when you are."));
        var row = body.Child("modes").Sized(height: 700).Row(spacing: 32);
        // The spread runs the query once and stores the result. A bare Select would build the
        // cards again each time it was enumerated.
        Mode[] modes = [.. Cards.Select((card, index) => Card(row, card, index))];

        var tutorial = Kit.Shape(modes[0].sceneButton.Object, "tutorial", Theme.Verdict, radius: 28).Object.Floating()
            .Place(Anchor.Top, y: 18, width: 240, height: 56);
        Kit.Label(tutorial, "text", "Start here", color: Theme.Navy, weight: FontWeight.ExtraBold);
        scene.Child("ModeSelection").Add(new ModeSelection
        {
            modes = modes,
            loading = LoadingPanel.Build(scene),
            tutorial = tutorial,
            backButton = back,
        });
    }

    private static Mode Card(SceneObject row, ModeCard mode, int index)
    {
        var card = MenuScreen.Panel(row, $"sceneButton{index}", Theme.Navy, radius: 34).Grow().Column(spacing: 10, padding: 18);
        // The title picks the art, so Day loads modes/day. Renaming a mode means renaming its
        // picture too.
        var picture = Kit.Picture(card, "picture", Art.Get($"modes/{mode.Title.ToLowerInvariant()}")).Sized(height: PictureHeight);
        (picture.Fit, picture.CornerRadius) = (ImageFit.Cover, 20);
        var words = card.Child("words").Grow().Column(spacing: 4, padding: new Edges(16, 8));
        Kit.Title(words, "title", mode.Title, 50, Anchor.Left);
        Kit.Label(words, "blurb", mode.Blurb, color: Theme.Muted, align: Anchor.TopLeft, weight: FontWeight.Regular).Grow();
        // Looks like a button but is only a shape; the click belongs to the Button on the card.
        var go = Kit.Shape(card, "go", mode.Color, Theme.ButtonHeight).Object.Sized(height: Theme.ButtonHeight)
            .Row(spacing: 16, align: Anchor.Center);
        Kit.Label(go, "label", "Play", 32, Theme.InkOn(mode.Color), weight: FontWeight.Bold);
        // A mode without a shortcut gets no key cap. In this list only Day has one, shown as
        // Enter.
        if (mode.Shortcut is { } key)
        {
            Kit.KeyCap(go, key.ToString(), Theme.InkOn(mode.Color));
        }

        // The inset of 18 equals the card's padding, so the lock's area lines up with the card's
        // content and the two covers below can be measured from its edges.
        var padlock = card.Child("modeLock").Floating().Fill(18);
        var veil = Kit.Shape(padlock, "veil", Theme.Navy.WithAlpha(0.7f), radius: 20).Object
            .Span(Anchor.TopLeft, Anchor.TopRight, new Edges(0, 0, 0, -PictureHeight)).Column(spacing: 16, padding: 40, align: Anchor.Center);
        MenuScreen.Badge(veil, "lock", Icons.Lock, Theme.Text, 104);
        Kit.Label(veil, "howItOpens", "Opens after five\ncorrect calls", 32, weight: FontWeight.Bold).Shadow = Theme.Navy;
        // Covers the Play strip with 2 to spare on each side: it runs from 2 below the edge to
        // ButtonHeight + 2 above. The unlock button's Fill(2) takes that margin back, so it has
        // the strip's exact size.
        var foot = Kit.Shape(padlock, "foot", Theme.Navy).Object
            .Span(Anchor.BottomLeft, Anchor.BottomRight, new Edges(-2, -Theme.ButtonHeight - 2, -2, -2));
        return new Mode
        {
            sceneName = mode.Scene,
            modePref = mode.Key,
            sceneButton = card.Add(new Button { FadesWhenDisabled = false, Shortcut = mode.Shortcut }),
            modeUnlockButtton = Kit.AdButton(foot, $"modeUnlockButtton{index}", "Unlock now").Fill(2),
            modeLock = padlock,
        };
    }

    /// <param name="Shortcut">Chooses the mode from the keyboard: the first one is the screen's main button.</param>
    private sealed record ModeCard(string Title, string Blurb, string Scene, string Key, Color Color, Key? Shortcut = null);
}
