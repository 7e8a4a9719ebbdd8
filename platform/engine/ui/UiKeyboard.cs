namespace SecondLook.Engine;

/// <summary>Routes keys and text to the focused control, moves the focus on Tab, and presses buttons by their keys.</summary>
internal sealed class UiKeyboard(UiSystem ui)
{
    private Control? focused;

    public Control? Focused => focused is { AcceptsInput: true } ? focused : null;

    public void Focus(Control? control)
    {
        if (ReferenceEquals(control, focused))
        {
            return;
        }

        var previous = focused;
        focused = control;
        previous.Alive()?.OnFocus(false);
        control?.OnFocus(true);
    }

    public void Press(KeyStroke stroke)
    {
        if (stroke.Key == Key.Tab)
        {
            MoveFocus(stroke.Shift ? -1 : 1);
        }
        else if (Listener?.OnKey(stroke) != true && !stroke.IsRepeat)
        {
            ui.Shown<Button>().LastOrDefault(button => button.Shortcut == stroke.Key && IsUsable(button))?.OnClicked();
        }
    }

    public void Type(string text) => (Listener as InputField)?.Insert(text);

    private Control? Listener => Focused is { } control && control.IsReachable ? control : null;

    private static bool IsUsable(Control control) => control.AcceptsInput && control.IsReachable;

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
