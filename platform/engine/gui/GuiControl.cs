namespace SecondLook.Engine;

/// <summary>Runs the passes of a <see cref="Gui"/>: for the pointer as it arrives, and at the end of each frame.</summary>
internal sealed class GuiControl(Gui gui, Canvas canvas) : Control
{
    /// <summary>The end of a press that is not yet known to be a click.</summary>
    private Vector2? release;

    public override IEnumerable<ControlHandle> Handles() => gui.Root.Descendants()
        .Where(node => node.Kind == GuiNodeKind.Button && PointOn(node.ScrollViewAround ?? node) is not null)
        .Select(button => new ControlHandle(button.Name, button.Text!.Plain, Enabled: true, this, () =>
        {
            gui.Reveal(button);
            return PointOn(button);
        }));

    protected internal override void OnPointerDown(Vector2 point)
    {
        DeliverRelease(used: true);
        gui.Pass(GuiEventKind.PointerDown, point);
    }

    protected internal override void OnDrag(Vector2 point) => gui.Pass(GuiEventKind.PointerDrag, point);

    protected internal override void OnPointerUp(Vector2 point) => release = point;

    protected internal override void OnClicked() => DeliverRelease(used: false);

    protected internal override bool OnWheel(float notches)
    {
        gui.Pass(GuiEventKind.Wheel, Runtime.Current.Ui.Pointer.Position, notches: notches);
        return true;
    }

    protected override void OnLateUpdate()
    {
        DeliverRelease(used: true);
        gui.Pass(GuiEventKind.Frame);
        canvas.ReferenceSize = gui.ScreenSize;
    }

    private Vector2? PointOn(GuiNode node) => FindPoint(gui.ToScreen(node.Visible), point => Runtime.Current.Ui.ControlAt(point) == this);

    private void DeliverRelease(bool used)
    {
        if (release is { } point)
        {
            release = null;
            gui.Pass(GuiEventKind.PointerUp, point, used);
        }
    }
}
