using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>Lays out, draws and hit-tests the enabled canvases.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> backToFront = [];
    private readonly Painter painter = new();

    /// <summary>Those that outlived the last scene change and were shown as it came, such as a dialog or an ad.</summary>
    private readonly List<Canvas> outlived = [];

    internal UiSystem() => (Pointer, Keyboard) = (new UiPointer(this), new UiKeyboard(this));

    public bool IsModalOverlayUp => backToFront.Exists(static canvas => canvas.Modal);

    /// <summary>
    /// A text field is shown, so the host should deliver text input. Waiting for its focus would lose the letters that
    /// come in the same frame as the click.
    /// </summary>
    public bool WantsText => TextFieldsShown > 0;

    /// <summary>The pointer rests on something that can be pressed.</summary>
    public bool IsOverButton => Pointer.Hovered is Button { Interactable: true };

    internal int TextFieldsShown { get; set; }

    internal bool SuspendsGame => backToFront.Exists(static canvas => canvas.SuspendsGame);

    internal UiPointer Pointer { get; }

    internal UiKeyboard Keyboard { get; }

    /// <summary>Every pointer target under a screen point, the topmost first.</summary>
    public static void RaycastAll(Vector2 point, List<Graphic> results)
    {
        results.Clear();
        Runtime.Current.Ui.Raycast(point, results);
    }

    /// <summary>The shown components of a kind, on every canvas, from back to front.</summary>
    public IEnumerable<T> Shown<T>() where T : Component =>
        backToFront.SelectMany(canvas => canvas.Object.GetAllInChildren<T>()).Where(component => component.IsActiveAndEnabled);

    /// <summary>The topmost pointer target under a screen point. With a list, goes on and gathers them all instead.</summary>
    public Graphic? Raycast(Vector2 point, List<Graphic>? all = null)
    {
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            var hit = Raycast(backToFront[i].Object, point, all);
            if (hit is not null || backToFront[i].Modal)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The control that a press at this screen point would go to.</summary>
    public Control? ControlAt(Vector2 point) => Raycast(point)?.Object.GetInParents<Control>();

    /// <summary>Its canvas is not shown, or a modal one lies in front of it.</summary>
    internal bool IsCovered(Component component)
    {
        var index = component.Object.GetInParents<Canvas>() is { } canvas ? backToFront.IndexOf(canvas) : -1;
        return index < 0 || backToFront.Skip(index + 1).Any(static canvas => canvas.Modal);
    }

    /// <summary>It is on a canvas that the player saw before the last scene change, and that outlived it.</summary>
    internal bool OutlivedChange(Control? control) => control?.Object.GetInParents<Canvas>() is { } canvas && outlived.Contains(canvas);

    /// <summary>Notes what of the screen will outlive the scene change that is about to come.</summary>
    internal void RememberScreen()
    {
        outlived.Clear();
        outlived.AddRange(backToFront.Where(static canvas => canvas.Object.IsKept));
    }

    internal void Add(Canvas canvas) => backToFront.Insert(
        backToFront.FindLastIndex(other => (other.Layer, other.SortOrder).CompareTo((canvas.Layer, canvas.SortOrder)) <= 0) + 1, canvas);

    internal void Remove(Canvas canvas) => backToFront.Remove(canvas);

    internal void Layout()
    {
        foreach (var canvas in backToFront)
        {
            Engine.Layout.Apply(canvas.Object, new Rect(0, 0, canvas.Size.X, canvas.Size.Y), canvas.Scale);
        }
    }

    internal void Draw(SKCanvas surface)
    {
        Sprite.NextFrame();
        for (var i = 0; i < backToFront.Count; i++)
        {
            painter.Paint(surface, backToFront[i]);
        }
    }

    private static Graphic? Raycast(SceneObject node, Vector2 point, List<Graphic>? all)
    {
        if (!node.ActiveSelf || node.Ui.Group is { BlocksPointer: false })
        {
            return null;
        }

        var inside = node.Rect.ScreenBounds.Contains(point);
        for (var i = inside || node.Ui.Clip is null ? node.Children.Count - 1 : -1; i >= 0; i--)
        {
            if (Raycast(node.Children[i], point, all) is { } hit)
            {
                return hit;
            }
        }

        if (!inside || node.Ui.Graphic is not { Enabled: true, RaycastTarget: true } graphic || !graphic.Covers(point))
        {
            return null;
        }

        all?.Add(graphic);
        return all is null ? graphic : null;
    }
}
