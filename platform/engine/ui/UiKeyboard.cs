namespace SecondLook.Engine;

/// <summary>Routes keys and text to the focused control, moves the focus on Tab, and presses buttons by their keys.</summary>
internal sealed class UiKeyboard(UiSystem ui)
{
    private Control? focused;

    /// <summary>What had the focus under a modal overlay, such as a dialog, before the overlay took it: it gets it back once the overlay is gone.</summary>
    private Control? underOverlay;

    public Control? Focused => focused is { AcceptsInput: true } ? focused : null;

    public void Focus(Control? control)
    {
        if (ReferenceEquals(control, focused))
        {
            return;
        }

        if (ui.IsModalOverlayUp && Focused is { } held && !IsOnOverlay(held) && (control is null || IsOnOverlay(control)))
        {
            underOverlay = held;
        }

        var previous = focused;
        focused = control;
        previous.Alive()?.OnFocus(false);
        control?.OnFocus(true);
    }

    /// <param name="settling">A new scene has just come in: only what outlived the change takes the key.</param>
    /// <returns>Whether the control with the focus took the key, which then is not the game's as well.</returns>
    public bool Press(KeyStroke stroke, bool settling = false)
    {
        if (stroke.Key == Key.Tab)
        {
            if (!settling)
            {
                MoveFocus(stroke.Shift ? -1 : 1);
            }

            return false;
        }

        if (Admitted(Listener, settling) is { } listener && !(listener is Button && ScreenMeans(stroke.Key)) && listener.OnKey(stroke))
        {
            return true;
        }

        if (!stroke.IsRepeat)
        {
            ui.Shown<Button>().LastOrDefault(button => Presses(button, stroke.Key) && IsUsable(button) && Admitted(button, settling) is not null)
                ?.PressByKey();
        }

        return false;
    }

    /// <summary>
    /// The pointer gives the focus to a text field and takes it from anything else: also from a button under an overlay,
    /// which then does not get it back when the overlay goes. A text field does, since typing goes on there.
    /// </summary>
    public void PointerPressed(Control? target)
    {
        Focus(target is InputField { Interactable: true } ? target : null);
        if (underOverlay is not InputField)
        {
            underOverlay = null;
        }
    }

    public void Type(string text, bool settling = false) => (Admitted(Listener, settling) as InputField)?.Insert(text);

    /// <summary>Once a frame: an overlay that took the focus may have closed.</summary>
    public void Refresh()
    {
        if (!ui.IsModalOverlayUp)
        {
            if (Focused is null && underOverlay is { AcceptsInput: true } control)
            {
                Focus(control);
            }

            underOverlay = null;
        }
    }

    private static bool IsOnOverlay(Control control) => control.Object.GetInParents<Canvas>() is { Modal: true };

    private Control? Listener => Focused is { } control && control.IsReachable ? control : null;

    private Control? Admitted(Control? control, bool settling) => settling && !ui.OutlivedChange(control) ? null : control;

    private static bool IsUsable(Control control) => control.AcceptsInput && control.IsReachable;

    private static bool Presses(Button button, Key key) => button.Shortcut == key || (button.IsMain && key == Key.Enter);

    /// <summary>The screen gives the key a meaning of its own, which a focused button leaves it. Enter is always the focused button's.</summary>
    private bool ScreenMeans(Key key) => key != Key.Enter
        && (ui.Shown<Button>().Any(button => button.Shortcut == key && button.IsReachable)
            || ui.Shown<KeyMeaning>().Any(meaning => meaning.Key == key && !ui.IsCovered(meaning)));

    private void MoveFocus(int step)
    {
        var stops = ui.Shown<Control>().Where(control => control is Button or InputField && IsUsable(control)).ToList();
        if (stops.Count > 0)
        {
            var from = Focused is null ? -1 : stops.IndexOf(Focused);
            Focus(stops[from < 0 && step < 0 ? ^1 : (from + step + stops.Count) % stops.Count]);
            focused?.ScrollIntoView();
        }
    }
}
