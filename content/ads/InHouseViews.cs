/*
 * Sets up the in-house ads: AddTo hangs a controller under the plugin and gives it a template for
 * each view and a source for each kind of picture. The view builders share small helpers that
 * create a widget, store it in the InHouse_AD they are given and return something to lay out
 * further. Builders therefore make the InHouse_AD first, pass it through the helpers and add it to
 * its object when its fields are filled. ScrollCard stands apart, as it builds straight into a
 * caller's scroll view.
 */
using AdsMediation;

namespace SecondLook.Content;

/// <summary>The in-house ads: their controller and sources for the plugin's template, and every view.</summary>
public static partial class InHouseViews
{
    /// <summary>
    /// Shared by the banners and the native view, and below FullScreenOrder, so that full-window
    /// ads sort above them.
    /// </summary>
    private const int BannerOrder = 50;
    /// <summary>
    /// Also the side of the square at the left that is kept free for the picture's art.
    /// </summary>
    private const float BannerHeight = 90;

    /// <summary>
    /// The initializer runs before holder.Add, so the sources are already children of the holder
    /// when the controller joins it.
    /// </summary>
    public static InHouseAdsController AddTo(SceneObject plugin)
    {
        var holder = plugin.Child("InHouseAds");
        return holder.Add(new InHouseAdsController
        {
            BannerInHouse = Banner("BannerInHouse", Anchor.Top, InHouseImageType.Banner),
            LeftBannerInHouse = Banner("LeftBannerInHouse", Anchor.TopLeft, InHouseImageType.Banner),
            RightBannerInHouse = Banner("RightBannerInHouse", Anchor.TopRight, InHouseImageType.Banner),
            LargeBannerInHouse = Banner("LargeBannerInHouse", Anchor.Top, InHouseImageType.LargeBanner),
            NativeInHouse = Template.Of("NativeInHouse", Native),
            InHouseAd = Template.Of("InHouseAd", root => FullScreen(root, portrait: false)),
            InHouseAdPortrait = Template.Of("InHouseAdPortrait", root => FullScreen(root, portrait: true)),
            AppOpen = Template.Of("AppOpen", root => AppOpen(root, portrait: false)),
            AppOpenPortrait = Template.Of("AppOpenPortrait", root => AppOpen(root, portrait: true)),
            Banner = Source("Banner", InHouseImageType.Banner),
            LeftBanner = Source("LeftBanner", InHouseImageType.Banner),
            RightBanner = Source("RightBanner", InHouseImageType.Banner),
            LargeBanner = Source("LargeBanner", InHouseImageType.LargeBanner),
            NativeBanner = Source("NativeBanner", InHouseImageType.NativeBanner),
            AppOpenAD = Source("AppOpenAD", InHouseImageType.AppOpen),
            Icon = Source("Icon", InHouseImageType.Icon),
            AD = Source("AD", InHouseImageType.AD),
        });

        // Gives each source a child object of its own. The type is the link to the views: the
        // three small banners have separate sources but one type, the same as their views carry.
        InHouseManager Source(string name, InHouseImageType type) => holder.Child(name).Add(new InHouseManager { ImageType = type });
    }

    /// <summary>A row for the content column of a scroll view.</summary>
    public static InHouse_AD ScrollCard(SceneObject parent)
    {
        // The height fits the picture: 184 less a padding of 12 above and below leaves its 160.
        var card = parent.Child("inHouseCard").Sized(height: 184);
        var view = new InHouse_AD { ImageType = InHouseImageType.Icon, inHouse = InHouse_AD.InHouse.Icon, RefreshTime = 10 };
        var window = Window(card, view).Row(spacing: 28, padding: new Edges(12, 12, 36, 12));
        Promo(window, view, radius: 16).Sized(160, 160);
        Words(window, view, titleSize: 40, "More games").Grow();
        PlayButton(window, view, Theme.ButtonHeight);
        card.Add(view);
        card.Add(new ScrollViewAdsController());
        return view;
    }

    /// <summary>The picture is the whole banner, with its art in the square at the left.</summary>
    private static InHouse_AD Banner(string name, Vector2 anchor, InHouseImageType type) => Template.Of(name, root =>
    {
        root.Add(new Canvas { SortOrder = BannerOrder });
        var view = new InHouse_AD { ImageType = type };
        // Only the Banner type is 560 wide; any other type passed here gets 728.
        var window = view.PromoWindow = root.Child("PromoWindow")
            .Place(anchor, width: type == InHouseImageType.Banner ? 560 : 728, height: BannerHeight);
        // The left padding is 90 + 16 = 106, which keeps the words off the art. At a width of 560
        // that leaves 560 - 106 - 18 = 436 for the words, the gap and the button.
        window.Row(spacing: 12, padding: new Edges(BannerHeight + 16, 0, 18, 0));
        // The image sits on the window itself and not on a child as in Promo, so the row lies over
        // the picture.
        view.PromoImage = window.Add(new Image { Fit = ImageFit.Cover, CornerRadius = 14 });
        Words(window, view, titleSize: 28).Grow();
        // Replaces the muted colour that Words has just set, so it has to come after that call.
        view.AppDescription!.Color = Theme.Text.WithAlpha(0.85f);
        PlayButton(window, view, height: 52, icon: false);
        // The mark is placed by its corner, so it must not take a turn in the row.
        AdMark(window, size: 15).Floating();
        return root.Add(view);
    });

    private static InHouse_AD Native(SceneObject root)
    {
        root.Add(new Canvas { SortOrder = BannerOrder });
        var view = new InHouse_AD { ImageType = InHouseImageType.NativeBanner };
        // The window has a fixed size inside a room that keeps the margin; its Rect goes to the
        // position component below.
        var window = Window(root.Child("room").Fill(Theme.Margin), view).Place(Anchor.Left, width: 400, height: 400).Column(spacing: 10, padding: 12);
        AdMark(Promo(window, view, radius: 16).Grow(), size: 20);
        Words(window, view, titleSize: 32, align: Anchor.Center);
        PlayButton(window, view, height: 60);
        root.Add(new NativeBannerPositionState { rect = window.Rect });
        return root.Add(view);
    }

    /// <summary>
    /// PromoWindow is the panel, while callers lay out their content in the object that Kit.Border
    /// hands back. The panel must carry an Image for the border to be drawn on.
    /// </summary>
    private static SceneObject Window(SceneObject parent, InHouse_AD view)
    {
        view.PromoWindow = Kit.Panel(parent, "PromoWindow", Theme.Navy);
        return Kit.Border(view.PromoWindow.Get<Image>()!, Theme.Quiet).Object;
    }

    private static SceneObject Promo(SceneObject parent, InHouse_AD view, float radius) =>
        (view.PromoImage = parent.Child("PromoImage").Add(new Image { Fit = ImageFit.Cover, CornerRadius = radius })).Object;

    /// <summary>A line each for the title and the description, cut off if a descriptor's text is too long for it.</summary>
    private static SceneObject Words(SceneObject parent, InHouse_AD view, float titleSize, string? caption = null, Vector2? align = null)
    {
        // Without a caption there is no "Ad" line here; the views that leave it out call AdMark
        // instead.
        var words = parent.Child("words").Column(align: Anchor.Center).Add(new Clip()).Object;
        if (caption is not null)
        {
            Kit.Caption(words, $"Ad · {caption}", Theme.Ad.Lighter(0.35f), align);
        }

        view.AppName = Kit.Title(words, "AppName", "", titleSize, align ?? Anchor.Left);
        // Half the title's size but never under 20: a title of 64 gives 32, while one of 28 would
        // give 14 and gets 20.
        view.AppDescription = Kit.Label(words, "AppDescription", "", Math.Max(20, titleSize * 0.5f), Theme.Muted, align ?? Anchor.Left);
        view.AppName.Wrap = view.AppDescription.Wrap = false;
        return words;
    }

    private static Button PlayButton(SceneObject parent, InHouse_AD view, float height, bool icon = true) =>
        view.PlayBtn = Kit.Button(parent, "PlayBtn", "Get it", Theme.Verdict, icon ? Icons.Play : null, height: height).Sized(height: height);

    /// <summary>Says "AD" in the top left corner.</summary>
    private static SceneObject AdMark(SceneObject parent, float size)
    {
        // Every measure follows from the text size: at 20 the mark is 44 by 28 with a radius of 9,
        // set 6 in from the left and 6 down.
        var mark = Kit.Shape(parent, "adMark", Theme.Ad, radius: size * 0.45f).Object;
        Kit.Label(mark, "words", "AD", size, weight: FontWeight.ExtraBold);
        return mark.Place(Anchor.TopLeft, size * 0.3f, -size * 0.3f, size * 2.2f, size * 1.4f);
    }
}
