/*
 * Builds the interactive controls out of the kit's panels, shapes, labels and pictures. Each
 * method makes the visible objects under the given parent, then adds the component that drives
 * them, hands it references to those objects and returns it. Button is the base for the ad button,
 * the back button and the options of a dropdown, so a change to its layout reaches them all.
 */
namespace SecondLook.Content;

public static partial class Kit
{
    /// <summary>A button as wide as its column, or in a row as wide as its text.</summary>
    /// <param name="key">Also presses it, and is shown on it.</param>
    public static Button Button(
        SceneObject parent, string name, string text, Color color, Sprite? icon = null, Key? key = null, float height = Theme.ButtonHeight)
    {
        // The ink is picked to suit the fill, and the label, the key cap and the icon share it.
        var ink = Theme.InkOn(color);
        // Spacing, padding and text scale with the height: at 100 they are 16, 40 and 38.
        var face = Panel(parent, name, color, Theme.ButtonRadius).Sized(height: height)
            .Row(spacing: height * 0.16f, padding: new Edges(height * 0.4f, 0), align: Anchor.Center);
        if (icon is not null)
        {
            // White leaves the coin's own colours as they are, where the ink would tint them.
            Picture(face, "icon", icon, Math.Max(24, height * 0.4f), icon == Icons.Coin ? Color.White : ink);
        }

        Label(face, "label", text, Math.Max(Theme.CaptionSize, height * 0.38f), ink, weight: FontWeight.Bold);
        if (key is { } shortcut)
        {
            KeyCap(face, shortcut == Key.Escape ? "Esc" : shortcut.ToString(), ink);
        }

        return face.Add(new Button { Shortcut = key });
    }

    /// <summary>A violet pill with a play mark: pressing it comes with an ad.</summary>
    public static Button AdButton(SceneObject parent, string name, string text, float height = Theme.ButtonHeight)
    {
        var button = Button(parent, name, text, Theme.Ad, Icons.Play, height: height);
        // A radius above half the height rounds the ends fully. This relies on Button's face
        // having an Image.
        button.Object.Get<Image>()!.CornerRadius = height;
        return button;
    }

    /// <summary>A square button with a sign, which is its child "icon".</summary>
    public static Button IconButton(SceneObject parent, string name, Sprite icon, Color? color = null, float size = Theme.BarHeight,
        bool round = false)
    {
        // Settled before the panel is made, because the sign's ink has to suit the default fill as
        // well.
        var fill = color ?? Theme.Glass;
        var face = Panel(parent, name, fill, round ? size : size * 0.26f).Sized(size, size);
        Picture(face, "icon", icon, tint: Theme.InkOn(fill)).Place(Anchor.Center, width: size * 0.54f, height: size * 0.54f);
        return face.Add(new Button());
    }

    /// <summary>The way back, at the top left and on Escape.</summary>
    public static Button BackButton(SceneObject canvas, string name = "backButton")
    {
        var button = Button(canvas, name, "Back", Theme.Glass, Icons.Left, Key.Escape, Theme.BarHeight);
        // The vertical offset is negative because it runs downwards from the top edge.
        return button.Place(Anchor.TopLeft, Theme.Margin, -Theme.Margin, height: Theme.BarHeight);
    }

    public static Slider Slider(SceneObject parent, string name, Color? color = null)
    {
        const float Knob = 36;
        var area = Panel(parent, name, Color.Clear).Sized(height: 44);
        // Insetting the track by half a knob, 18 on each side, keeps the knob inside the area at
        // both ends of its travel. The anchors give no height, so the -6 widens the track to 12,
        // which its radius of 6 rounds off.
        var track = Shape(area, "track", Theme.Quiet, radius: 6).Object.Span(Anchor.Left, Anchor.Right, new Edges(Knob / 2, -6));
        return area.Add(new Slider
        {
            Track = track,
            Fill = Shape(track, "fill", color ?? Theme.Action, radius: 6).Object,
            Handle = Shape(track, "handle", Theme.Text, Knob).Object.Place(Anchor.Center, width: Knob, height: Knob),
        });
    }

    /// <summary>A slider that only shows a value.</summary>
    public static Slider Bar(SceneObject parent, string name, Color color, float height = 20)
    {
        var track = Shape(parent, name, Theme.Quiet, height).Object.Sized(height: height);
        // The track carries the slider itself. There is no handle, and Interactable is off, so
        // only code moves the fill.
        return track.Add(new Slider { Track = track, Fill = Shape(track, "fill", color, height).Object, Interactable = false });
    }

    /// <summary>Give its content a column or a grid, which then sets the content's height.</summary>
    public static ScrollView ScrollView(SceneObject parent, string name)
    {
        var view = Panel(parent, name, Color.Clear);
        view.Add(new Clip());
        // Spans the width of the view less 16 on each side. Its anchors give it no height, which
        // is why a column or grid must.
        var content = view.Child("content").Span(Anchor.TopLeft, Anchor.TopRight, new Edges(16, 0));
        // With the pivot at the top, content that grows extends downwards and its first row stays
        // put.
        content.Rect.Pivot = Anchor.Top;
        // The -8 gives the rail its width, and the thumb's radius of 4 is half of that.
        var rail = view.Child("rail").Span(Anchor.BottomRight, Anchor.TopRight, new Edges(-8, 0, 0, 0));
        return view.Add(new ScrollView { Content = content, Thumb = Shape(rail, "thumb", Theme.Muted.WithAlpha(0.6f), radius: 4).Object });
    }

    public static InputField InputField(SceneObject parent, string name, string placeholder)
    {
        var box = Panel(parent, name, Theme.Raised, Theme.ButtonRadius).Sized(height: Theme.ButtonHeight);
        // The clip is on an inner window, so long text is cut off at the padding and not at the
        // edge of the box.
        var window = box.Child("window").Fill(new Edges(26, 0)).Add(new Clip()).Object;
        var hint = Label(window, "placeholder", placeholder, 32, Theme.Muted, Anchor.Left, FontWeight.Regular);
        // Typed text stays on one line, and with Rich off any markup in it shows as typed. Size
        // and alignment match the placeholder, so the first letter appears where the hint began.
        var display = window.Child("text")
            .Add(new Text { Size = 32, MinScale = 1, Color = Theme.Text, Align = Anchor.Left, Wrap = false, Rich = false });
        // The selection and caret are children of the text, so they move along with it when it
        // shifts. Both start hidden.
        return box.Add(new InputField
        {
            Display = display,
            Placeholder = hint.Object,
            Selection = Shape(display.Object, "selection", Theme.Action.WithAlpha(0.4f)).Object.Place(Anchor.Left, height: 44).Hidden(),
            Caret = Shape(display.Object, "caret", Theme.Text).Object.Place(Anchor.Left, width: 3, height: 40).Hidden(),
        });
    }

    public static Dropdown Dropdown(SceneObject parent, string name, params string[] options)
    {
        var box = Panel(parent, name, Theme.Raised, Theme.ButtonRadius).Sized(height: Theme.ButtonHeight).Row(padding: new Edges(26, 0));
        // Starts blank and takes up the spare width, which pushes the arrow to the far end.
        var caption = Label(box, "caption", "", 32, align: Anchor.Left).Grow();
        Picture(box, "arrow", Icons.Down, 30, Theme.Muted);
        // No list exists yet: the two callbacks say how to make the list and each option when the
        // dropdown asks for them. The options are copied, so later changes to the caller's array
        // have no effect.
        return box.Add(new Dropdown
        {
            Options = [.. options],
            Caption = caption,
            BuildList = list => list.Column(spacing: 6, padding: 8).Add(new Image { Color = Theme.Quiet, CornerRadius = 22 }),
            BuildOption = (list, optionName, text) => Button(list, optionName, text, Theme.Raised, height: 68),
        });
    }
}
