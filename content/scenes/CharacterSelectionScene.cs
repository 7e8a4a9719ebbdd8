/*
 * Builds the costume shop and hands its controls to a CharacterSelection component. Build lays out
 * the stage, the rail with its tabs, item grid and action buttons, and the panel for a lack of
 * coins, before it creates the component that needs them. Handlers that call the component or
 * listen to it are attached last. Item is the recipe for one card in the grid, passed on as a
 * template so that the component can make cards from it.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The wardrobe: the official on a lit stage to the left, and the rail of costumes to the right.</summary>
public static class CharacterSelectionScene
{
    /// <summary>
    /// Used for both the button's text and the payout, so the offer, Get 100 coins, matches what is
    /// asked for on the click.
    /// </summary>
    private const int CoinsForAnAd = 100;
    private const float RailWidth = 900;

    public static void Build(SceneObject scene)
    {
        AdPlacements.Banner(scene);
        var holder = WardrobeStage.Build(scene);
        var canvas = Kit.Canvas(scene);
        scene.Child("Wallet").Add(new PlayerCashBox { cashText = Kit.Coins(canvas, "cashText") });
        Kit.KeyHint(canvas.Child("turnHint").Place(Anchor.BottomLeft, Theme.Margin, Theme.Margin), "Turn", "Q", "E");

        var rail = Kit.Panel(canvas, "rail").Place(Anchor.Right, -Theme.Margin, -62, RailWidth).Column(spacing: 20, padding: 30);
        var tabs = rail.Child("tabs").Row(spacing: 14);
        var officials = Kit.Button(tabs, "characterSelectionButton", "Officials", Theme.Action, height: 70).Grow();
        var accessories = Kit.Button(tabs, "accessorySelectionButton", "Accessories", Theme.Raised, height: 70).Grow();
        // Four columns fit exactly: the rail's 900 less 30 of padding on each side leaves 840, and
        // 4 × 198 + 3 × 16 = 840. Change the rail, the padding or the cells together.
        var items = rail.Child("buttonsHolder").Add(new Grid { CellSize = new Vector2(198, 246), Spacing = 16 }).Object;
        var selectedName = Kit.Title(rail, "selectedNameText", "", Theme.HeadingSize).Sized(height: 46);
        var actions = rail.Child("actions").Sized(height: Theme.ButtonHeight).Row(spacing: 14);
        var buy = Kit.Button(actions, "buyButton", "", Theme.Verdict, Icons.Coin).Grow();
        var trial = Kit.AdButton(actions, "tryButton", "").Grow();
        var equip = Kit.Button(actions, "equipButton", "", Theme.Right.Darker(0.1f), Icons.Check).Grow();
        // The lookup relies on buyButton having been made with an icon. Without one, Find would
        // have nothing to return and this line would fail.
        buy.Object.Find("icon")!.Get<Image>()!.Color = Color.White.Darker(0.2f);
        var next = Kit.Button(rail, "nextButton", "Continue", Theme.Action, key: Key.Enter);
        var back = Kit.BackButton(canvas);

        var shortOfCoins = Kit.Modal(canvas, "notEnoughCoinsPanel", "Not enough coins");
        Kit.Label(shortOfCoins.Card, "advice", "Earn them with right calls, or top up now.", color: Theme.Muted);
        var topUp = Kit.AdButton(shortOfCoins.Card, "coinsWithAdButton", GameText.Of($"Get {CoinsForAnAd} coins"));
        // Closing only hides the panel's root, so the same panel can be shown again.
        Kit.Button(shortOfCoins.Card, "closeButton", "Not now", Theme.Quiet, key: Key.Escape)
            .OnClick.Authored(() => shortOfCoins.Root.SetActive(false));

        // The text fields point at the labels inside the three action buttons, which were created
        // with empty text for the component to fill.
        var wardrobe = scene.Child("Wardrobe").Add(new CharacterSelection
        {
            characters = Costumes.Officials,
            accessories = Costumes.Accessories,
            rootCharacterVisual = holder,
            buttonsHolder = items,
            itemButtonPrefab = Template.Of("item", Item),
            notEnoughCoinsPanel = shortOfCoins.Root,
            characterSelectionButton = officials,
            accessorySelectionButton = accessories,
            buyButton = buy,
            equipButton = equip,
            tryButton = trial,
            nextButton = next,
            backButton = back,
            buyButtonText = buy.Label,
            equipButtonText = equip.Label,
            tryButtonText = trial.Label,
            selectedNameText = selectedName,
            loading = LoadingPanel.Build(scene),
        });
        // Attached here because the handler needs the component, which in turn needed the finished
        // panel.
        topUp.OnClick.Authored(() => wardrobe.CoinsWithAD(CoinsForAnAd));
        // Keeps the tab colours in step with the mode. The starting colours, Officials in Action
        // and Accessories in Raised, are those of Character mode.
        wardrobe.onModeOpened.Authored(mode =>
        {
            // Character makes Officials the open tab; a mode other than Character makes it
            // Accessories.
            var (open, closed) = mode == CharacterSelection.SelectionMode.Character ? (officials, accessories) : (accessories, officials);
            (open.Object.Get<Image>()!.Color, closed.Object.Get<Image>()!.Color) = (Theme.Action, Theme.Raised);
        });
    }

    private static SelectionItemButtonUI Item(SceneObject card)
    {
        card.Add(new Image { Color = Theme.Raised, CornerRadius = 20 });
        // In a cell 246 high, the picture takes 10 to 188 from the top and the name 196 to 236,
        // which leaves 8 between them.
        var backing = Kit.Shape(card, "backing", Theme.Muted.Lighter(0.55f), radius: 14).Place(Anchor.Top, 0, -10, 178, 178).Object;
        var icon = Kit.Picture(backing, "iconImage", null);
        icon.CornerRadius = 14;

        var price = Kit.Shape(backing, "priceBox", Theme.Glass, radius: 20).Object.Place(Anchor.BottomRight, -6, 6, height: 38)
            .Row(spacing: 6, padding: new Edges(7, 0, 12, 0));
        Kit.Picture(price, "coin", Icons.Coin, 26);
        // The lock and the tick share one corner and one size, so they would cover each other if
        // both were shown.
        return card.Add(new SelectionItemButtonUI
        {
            button = card.Add(new Button()),
            iconImage = icon,
            nameText = Kit.Label(card, "nameText", "", 24).Place(Anchor.Bottom, 0, 10, 182, 40),
            priceBox = price,
            priceText = Kit.Label(price, "priceText", "", Theme.CaptionSize, weight: FontWeight.Bold),
            lockedObject = MenuScreen.Badge(backing, "lockedObject", Icons.Lock, Theme.Glass, 38).Place(Anchor.TopLeft, 6, -6, 38, 38),
            equippedObject = MenuScreen.Badge(backing, "equippedObject", Icons.Check, Theme.Right, 38).Place(Anchor.TopLeft, 6, -6, 38, 38),
            selectedOutline = Kit.Border(Kit.Shape(card, "selectedOutline", Color.Clear, radius: 20), Theme.Verdict, width: 5).Object,
        });
    }
}
