namespace SecondLook.Engine;

/// <summary>Its object's own graphic brightens under the pointer; it sinks while pressed and fades while disabled.</summary>
public class Button : Control
{
    public GameEvent OnClick { get; } = new();

    /// <summary>The press itself, for hold buttons. Every <see cref="OnDown"/> is followed by one <see cref="OnUp"/>.</summary>
    public GameEvent OnDown { get; } = new();

    public GameEvent OnUp { get; } = new();

    /// <summary>Clicks the button whenever a pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>The main button of its screen or panel: Enter presses it as well as its shortcut, whenever a pointer could.</summary>
    public bool IsMain { get; set; }

    /// <summary>
    /// One of the options of a list or grid, which a press only chooses, as a click does. Enter on the chosen one goes on to
    /// the main button, so that each press does one thing: the first Enter chooses, the next goes on.
    /// </summary>
    public bool IsOption { get; set; }

    /// <summary>Whether the option is the one chosen, which its owner says as it shows the choice.</summary>
    public bool IsChosen { get; set; }

    /// <summary>Switch it off for a button that has a locked look of its own.</summary>
    public bool FadesWhenDisabled { get; set; } = true;

    /// <summary>The first text on or below it.</summary>
    public Text? Label => Object.GetInChildren<Text>(includeHidden: true);

    protected internal override bool KeepsDrag => false;

    protected internal override void OnPointerDown(Vector2 point) => OnDown.Raise();

    protected internal override void OnPointerUp(Vector2 point) => OnUp.Raise();

    protected internal override void OnClicked() => OnClick.Raise();

    /// <summary>A press and its release at once, and then the click, as the pointer would give them.</summary>
    internal void PressByKey()
    {
        OnDown.Raise();
        OnUp.Raise();
        OnClicked();
    }

    /// <summary>Enter or Space presses the button that has the focus, as on any desktop; Enter on a chosen option is the main button's.</summary>
    protected internal override bool OnKey(KeyStroke stroke)
    {
        if (stroke.Key is Key.Enter && IsOption && IsChosen)
        {
            return false;
        }

        if (stroke is { Key: Key.Enter or Key.Space, IsRepeat: false })
        {
            PressByKey();
        }

        return stroke.Key is Key.Enter or Key.Space;
    }
}
