namespace SecondLook.Engine;

/// <summary>Routes the pointer to controls. Whatever got a press gets its release, however the press ends.</summary>
internal sealed class UiPointer(UiSystem ui)
{
    /// <summary>Points that a press may wander before a scroll view takes it over as a drag.</summary>
    private const float DragThreshold = 8;

    private Vector2 position = new(-1);
    private Vector2 pressPosition;
    private Control? pressed;
    private bool pressedUnderModal;

    public Control? Hovered { get; private set; }

    public Vector2 Position => position;

    public bool IsPressing(Control control) => ReferenceEquals(pressed, control);

    /// <param name="settling">
    /// A new scene has just come in: only what outlived the change was on the screen that the player pressed at, and not
    /// what came with it or opened since.
    /// </param>
    public void Press(Vector2 point, bool settling = false)
    {
        Cancel();
        position = pressPosition = point;
        ui.Layout();
        var target = Hovered = ui.ControlAt(point);
        if (settling && !ui.OutlivedChange(target))
        {
            return;
        }

        ui.Keyboard.PointerPressed(target);
        pressedUnderModal = ui.IsModalOverlayUp;
        Begin(target is { AcceptsInput: true } ? target : ScrollViewAround(target));
    }

    public void Move(Vector2 point)
    {
        position = point;
        if (pressed is { KeepsDrag: false } && Vector2.Distance(point, pressPosition) > DragThreshold * Screen.Density
            && ScrollViewAround(pressed) is { CanScroll: true } scrollView)
        {
            Cancel();
            Begin(scrollView);
        }

        pressed?.OnDrag(point);
    }

    public void Release(Vector2 point)
    {
        position = point;
        var target = pressed;
        var isClick = target is { AcceptsInput: true } && ui.ControlAt(point) == target;
        Cancel();
        if (isClick)
        {
            target!.OnClicked();
        }
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel()
    {
        var target = pressed;
        pressed = null;
        target.Alive()?.OnPointerUp(position);
    }

    /// <summary>True when a control took the turn of the wheel.</summary>
    public bool Scroll(float notches)
    {
        for (var control = ui.ControlAt(position); control is not null; control = control.Object.Parent?.GetInParents<Control>())
        {
            if (control.AcceptsInput && control.OnWheel(notches))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Once a frame: things move, hide and open under a pointer that stands still.</summary>
    public void Refresh()
    {
        if (pressed is not null && (!pressed.AcceptsInput || (ui.IsModalOverlayUp && !pressedUnderModal)))
        {
            Cancel();
        }

        Hovered = ui.ControlAt(position);
    }

    private static ScrollView? ScrollViewAround(Control? control) => control?.Object.Parent?.GetInParents<ScrollView>();

    private void Begin(Control? target)
    {
        pressed = target;
        target?.OnPointerDown(pressPosition);
    }
}
