/*
 * Builds the level list and passes it to a LevelSelection component. Build makes a panel with a
 * heading, a tally and a scrolling grid, then gives the component the grid as parent and Card as
 * the template for its buttons. A LevelTally on the same object gets the component along with the
 * count label and the bar it fills in. Card lays out one level with its picture, words, number,
 * and its locked and completed marks.
 */
using Calvane;

namespace SecondLook.Content;

public static class LevelSelectionScene
{
    private const float PictureHeight = 184;

    public static void Build(SceneObject scene)
    {
        AdPlacements.Banner(scene);
        var canvas = MenuScreen.Canvas(scene);
        var back = Kit.BackButton(canvas);
        var coins = Kit.Coins(canvas, "cashText");
        // The cash box sits on the label's own object, so it is active only while the label is.
        coins.Object.Add(new PlayerCashBox { cashText = coins });

        // The list runs off the foot of the window, however tall that is.
        var panel = canvas.Child("levelSelectionPanel")
            .Span(Anchor.Bottom, Anchor.Top, new Edges(-MenuScreen.Width / 2, Theme.BannerRoom.Y, -MenuScreen.Width / 2, 0)).Column(spacing: 22);
        panel.Add(new EaseIn());
        var heading = MenuScreen.Heading(panel, "Choose a level", "Each call that you get right opens the next.");
        var tally = heading.Child("tally").Sized(420, 64).Column(spacing: 10);
        var list = Kit.ScrollView(panel.Child("levels").Grow(), "scrollView").Fill(new Edges(-16, 0, -16, 0));
        list.Content.Column(spacing: 24, padding: new Edges(0, 0, 0, Theme.Margin));
        // A cell's height of 338 less 24 of padding, the picture's 184 and a gap of 8 leaves 122
        // for the words, of which the title row takes 48.
        var grid = list.Content.Child("levelButtonParent").Add(new Grid { CellSize = new Vector2(412, 338), Spacing = 24, Align = Anchor.TopLeft });
        // Added after the grid, so it follows the levels in the scrolling column.
        InHouseViews.ScrollCard(list.Content);

        var selection = scene.Child("LevelSelection").Add(new LevelSelection
        {
            timelinesDataHolder = Levels.Catalogue,
            loadingScript = LoadingPanel.Build(scene),
            levelSelectionPanel = panel,
            backButton = back,
            levelButtonParent = grid.Object,
            levelButtonPrefab = Template.Of("levelButton", Card),
            instantAdUnlockForTesting = true,
        });
        // Comes after the selection because it holds a reference to it.
        selection.Object.Add(new LevelTally
        {
            Selection = selection,
            Count = Kit.Label(tally, "count", "", align: Anchor.Right),
            Bar = Kit.Bar(tally, "bar", Theme.Right, height: 14),
        });
    }

    private static LevelButtonUI Card(SceneObject card)
    {
        Kit.Border(card.Add(new Image { Color = Theme.Navy, CornerRadius = Theme.PanelRadius }), Theme.Quiet);
        card.Column(spacing: 8, padding: 12);
        var picture = Kit.Shape(card, "levelButtonImage", Color.White, radius: 16).Sized(height: PictureHeight);
        picture.Fit = ImageFit.Cover;
        var words = card.Child("words").Grow().Column(padding: new Edges(10, 0));
        var titleRow = words.Child("titleRow").Sized(height: 48).Row(spacing: 10);
        // Made without a sprite, as the picture is white and the texts are empty: the template has
        // no level of its own.
        var icon = Kit.Picture(titleRow, "levelIconImage", null, 38);
        var title = Kit.Title(titleRow, "titleText", "", 30, Anchor.Left).Grow();
        // Keeps a long title on one line, since its row has a fixed height of 48.
        title.Wrap = false;
        var description = Kit.Label(words, "descriptionText", "", 24, Theme.Muted, Anchor.TopLeft, FontWeight.Regular).Grow();

        // Veil, padlock and unlock button are siblings and go into separate fields, so each can be
        // switched without the others. Putting the last two inside the veil would tie them to it.
        var veil = Kit.Shape(picture.Object, "lockedOverlay", Theme.Navy.WithAlpha(0.62f), radius: 15).Object;
        var padlock = MenuScreen.Badge(picture.Object, "lockIcon", Icons.Lock, Theme.Text, 68).Place(Anchor.Center, y: 30, width: 68, height: 68);
        var unlock = Kit.AdButton(picture.Object, "adUnlockButton", "", height: 52).Place(Anchor.Bottom, y: 14, height: 52);
        var number = Kit.Shape(picture.Object, "number", Theme.Navy, radius: 12).Object.Place(Anchor.TopLeft, 10, -10, 58, 46);
        // This label is not handed to LevelButtonUI. It is known by the name that LevelTally
        // defines, so use that constant here and keep the two together.
        Kit.Title(number, LevelTally.NumberLabel, "", 26);
        // The button is on the card itself, so the whole card is the target, while adUnlockButton
        // is a separate button within the picture.
        return card.Add(new LevelButtonUI
        {
            levelButton = card.Add(new Button { FadesWhenDisabled = false }),
            levelButtonImage = picture,
            titleText = title,
            descriptionText = description,
            levelIconImage = icon,
            lockedOverlay = veil,
            lockIcon = padlock,
            completedIcon = MenuScreen.Badge(picture.Object, "completedIcon", Icons.Check, Theme.Right, 56).Place(Anchor.TopRight, -10, -10, 56, 56),
            adUnlockButton = unlock,
            adUnlockButtonText = unlock.Label,
        });
    }
}
