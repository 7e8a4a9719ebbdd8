namespace SecondLook.Engine;

/// <summary>Takes the pointer for its object and for the graphics below it. Points are in screen pixels.</summary>
public abstract class Control : Component
{
    private static readonly float[] Probes = [0.5f, 0.2f, 0.8f, 0.04f, 0.96f];

    private Func<Vector2, bool>? takesPressAt;

    public bool Interactable { get; set; } = true;

    public bool AcceptsInput => Interactable && IsActiveAndEnabled;

    public bool IsHovered => ReferenceEquals(Ui.Pointer.Hovered, this);

    public bool IsPressed => Ui.Pointer.IsPressing(this);

    public bool HasFocus => ReferenceEquals(Ui.Keyboard.Focused, this);

    /// <summary>A pointer can get at it now, or could after scrolling.</summary>
    public bool IsReachable => FindPoint() is not null || (ScrollViewAround is { } view && view.Hides(this));

    /// <summary>A drag that starts here stays here, instead of going to a scroll view around it.</summary>
    protected internal virtual bool KeepsDrag => true;

    private static UiSystem Ui => Runtime.Current.Ui;

    private ScrollView? ScrollViewAround => Object.Parent?.GetInParents<ScrollView>();

    /// <summary>A screen point at which a press reaches this control; null when it is covered or out of sight.</summary>
    public Vector2? FindPoint() => FindPoint(takesPressAt ??= point => Ui.ControlAt(point) == this);

    /// <summary>With its focus ring, if it has the focus.</summary>
    public void ScrollIntoView() =>
        ScrollViewAround?.Reveal(Object, HasFocus ? Runtime.Current.Game.FocusRing.Reach * FocusRing.Units(Object.Rect.CanvasScale) : 0);

    public void Focus() => Ui.Keyboard.Focus(this);

    /// <summary>What a script can press here. A control that draws controls of its own lists those instead.</summary>
    public virtual IEnumerable<ControlHandle> Handles()
    {
        if (IsReachable)
        {
            yield return new ControlHandle(Name, Object.GetInChildren<Text>()?.Shown ?? "", Interactable, this, () =>
            {
                ScrollIntoView();
                return FindPoint();
            });
        }
    }

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnPointerUp(Vector2 point) { }

    /// <summary>The press ended where it began, on this control.</summary>
    protected internal virtual void OnClicked() { }

    /// <summary>True to keep the turn of the wheel from what lies around and behind.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>While it has the keyboard. True when the key was used.</summary>
    protected internal virtual bool OnKey(KeyStroke stroke) => false;

    protected internal virtual void OnFocus(bool hasFocus) { }

    private protected Vector2? FindPoint(Func<Vector2, bool> accepts) => FindPoint(Object.Rect.ScreenBounds, accepts);

    private protected static Vector2? FindPoint(Rect area, Func<Vector2, bool> accepts)
    {
        area = area.Intersect(Screen.SafeArea);
        foreach (var y in area.IsEmpty ? [] : Probes)
        {
            foreach (var x in Probes)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (accepts(point))
                {
                    return point;
                }
            }
        }

        return null;
    }
}

/// <param name="Reach">Scrolls to it if need be, and answers the screen point to press.</param>
public sealed record ControlHandle(string Name, string Text, bool Enabled, Control Control, Func<Vector2?> Reach);
