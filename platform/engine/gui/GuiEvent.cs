namespace SecondLook.Engine;

public enum GuiEventKind
{
    /// <summary>No input: the pass that every frame ends with.</summary>
    Frame,
    PointerDown,
    PointerDrag,
    PointerUp,
    Wheel,
}

/// <summary>What a pass of the immediate GUI is run for.</summary>
public sealed class GuiEvent
{
    public GuiEventKind Kind { get; internal set; }

    /// <summary>Something earlier in the pass consumed it. A press that was cut short ends with a release that is used already.</summary>
    public bool IsUsed { get; internal set; }

    /// <summary>Positive away from the user.</summary>
    internal float Notches { get; set; }

    /// <summary>Keeps the event from the controls that follow.</summary>
    public void Use() => IsUsed = true;

    internal bool IsFresh(GuiEventKind kind) => Kind == kind && !IsUsed;
}
