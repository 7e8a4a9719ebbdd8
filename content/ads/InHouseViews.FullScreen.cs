/*
 * Builds the in-house ad views that take the whole window: a picture ad, and a page headed by this
 * game's icon and name. Each builder starts with Backdrop, which makes the canvas and the panel
 * that the rest hangs from, and the helpers then store their widgets in an InHouse_AD. The view
 * joins the root once those fields are set, followed by the component that steers its close button
 * or its entrance.
 */
namespace SecondLook.Content;

public static partial class InHouseViews
{
    /// <summary>
    /// Above the 50 of the banners; the app-open page adds one and so sorts at 101.
    /// </summary>
    private const int FullScreenOrder = 100;
    private const float Edge = 40;

    /// <summary>The picture fills the window, with the app's name on a bar at its foot.</summary>
    private static InHouse_AD FullScreen(SceneObject root, bool portrait)
    {
        var view = new InHouse_AD { ImageType = InHouseImageType.AD, RefreshTime = 12 };
        var window = Backdrop(root, view, portrait, FullScreenOrder);
        // On the 1080-wide portrait reference, a card of 1000 leaves 40 at each side, as much as
        // Edge.
        if (portrait)
        {
            PromoCard(window.Child("card").Place(Anchor.Center, width: 1000, height: 1400), view, portrait);
        }
        else
        {
            Promo(window, view, radius: 0);
            var bar = Kit.Panel(window, "bar", radius: 34).Place(Anchor.Bottom, y: Edge, width: 1280, height: 200);
            Details(bar, view, portrait);
        }

        var close = CloseButton(window, view, "Close", Theme.Quiet).Place(Anchor.TopRight, -Edge, -Edge, height: Theme.ButtonHeight);
        root.Add(view);
        var pause = root.Add(new InhouseAd { delay = 1 });
        // Hides the button that the delayed handler below shows again; both capture it, so it has
        // to be built first.
        pause.OnEnableEvents.Authored(() => close.Hidden());
        pause.DelayEvents.Authored(() => close.Object.SetActive(true));
        return view;
    }

    /// <summary>This game's name and the way back into it, above a card for another.</summary>
    private static InHouse_AD AppOpen(SceneObject root, bool portrait)
    {
        var view = new InHouse_AD { ImageType = InHouseImageType.AppOpen, RefreshTime = 12 };
        var page = Backdrop(root, view, portrait, FullScreenOrder + 1).Child("page").Column(spacing: 28);
        page.Place(Anchor.Center, width: portrait ? 1000 : 1400, height: portrait ? 1600 : 1000);

        var header = page.Child("header").Sized(height: 104).Row(spacing: 24);
        var icon = Kit.Picture(header, "AppIcon", null, 104);
        var name = Kit.Title(header, "ProductName", "", align: Anchor.Left).Grow();
        CloseButton(header, view, "Continue", Theme.Action);

        // Takes the height that the header leaves: in portrait 1600 - 104 - 28 = 1468.
        var card = page.Child("card").Grow();
        PromoCard(card, view, portrait);
        var fade = card.Add(new CanvasGroup());
        // One eased value drives both changes, so the card turns opaque just as it reaches its
        // place: at alpha 0.5 it is still 45 units off.
        var arrive = new AnimationClip(0.45f, Loop: false, time =>
        {
            fade.Alpha = Maths.EaseOut(time);
            card.Rect.Shift = new Vector2(0, -90 * (1 - fade.Alpha));
        });

        root.Add(view);
        var animator = root.Add(new Animator { States = { ["Start"] = arrive }, UseRealTime = true });
        root.Add(new InHouseAppOpen { AppIcon = icon, AppName = name, anim = animator });
        return view;
    }

    private static SceneObject Backdrop(SceneObject root, InHouse_AD view, bool portrait, int sortOrder)
    {
        root.Add(new Canvas { SortOrder = sortOrder, Modal = true, ReferenceSize = portrait ? new Vector2(1080, 1920) : Canvas.StandardSize });
        return view.PromoWindow = Kit.Panel(root, "PromoWindow", Theme.Navy, radius: 0);
    }

    private static void PromoCard(SceneObject card, InHouse_AD view, bool portrait)
    {
        card.Column(padding: 14).Add(new Image { Color = Theme.Raised, CornerRadius = 40 });
        Promo(card, view, radius: 28).Grow();
        Details(card.Child("details"), view, portrait);
    }

    private static void Details(SceneObject bar, InHouse_AD view, bool portrait)
    {
        var words = Words(portrait ? bar.Column(spacing: 30, padding: 36) : bar.Row(spacing: 30, padding: new Edges(44, 22)),
            view, titleSize: 64, "Try another game", portrait ? Anchor.Center : Anchor.Left);
        // Spare width in the landscape row goes to the words, which pushes the button to the far
        // end; the portrait column gives them no extra height.
        words.Grow(portrait ? 0 : 1);
        PlayButton(bar, view, height: 104);
    }

    /// <summary>
    /// Whatever its text, the button becomes the view's OkBtn and answers to Escape.
    /// </summary>
    private static Button CloseButton(SceneObject parent, InHouse_AD view, string text, Color color) =>
        view.OkBtn = Kit.Button(parent, "closeAd", text, color, key: Key.Escape);
}
