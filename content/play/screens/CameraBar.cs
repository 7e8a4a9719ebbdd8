/*
 * Lays out one row of camera controls and hands them to the orbit controller by filling its button
 * fields; presses, and the choice between an offer and the buttons it stands for, are not handled
 * here. Build adds the children in the order they take along the row, ending with a legend of
 * keys. Hold makes a button with an icon and an optional key cap, and both it and the offers pass
 * through Holdable.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The camera's hold buttons, above the video controls, with the offers that stand in for them while they are locked.</summary>
public static class CameraBar
{
    private const float Height = 54;

    public static void Build(SceneObject parent, CameraRelativeFocusController orbit)
    {
        // The bottom edge is the transport bar's own margin plus its height of 124, plus a gap of
        // 16, so a change to that height moves this row too.
        var bar = parent.Child("cameraBar").Place(Anchor.BottomLeft, Theme.Margin, Theme.Margin + TransportBar.Height + 16, height: Height);
        bar.Row(spacing: 10).Add(new EaseIn());
        orbit.unlockRotationBtns = [Holdable(Kit.AdButton(bar, "unlockRotationBtn", "Turn camera", Height))];
        orbit.rotateLeftBtn = Hold(bar, "rotateLeftBtn", Icons.Left, "Q");
        orbit.rotateRightBtn = Hold(bar, "rotateRightBtn", Icons.Right, "E");
        orbit.pitchUpBtn = Hold(bar, "pitchUpBtn", Icons.Up, "W");
        orbit.pitchDownBtn = Hold(bar, "pitchDownBtn", Icons.Down, "S");
        orbit.unlockZoomBtn = Holdable(Kit.AdButton(bar, "unlockZoomBtn", "Zoom", Height));
        orbit.zoomInBtn = Hold(bar, "zoomInBtn", Icons.Plus, "Wheel");
        orbit.zoomOutBtn = Hold(bar, "zoomOutBtn", Icons.Minus);

        var keys = Kit.Shape(bar, "keys", Theme.Navy.WithAlpha(0.72f), radius: Height).Object.Row(spacing: 8, padding: new Edges(20, 0));
        Kit.KeyCap(keys, "A D R F Z X");
        Kit.Label(keys, "meaning", "move", Theme.CaptionSize);
        Kit.Gap(keys, 4);
        // Read once, while building: a reset key assigned to the controller later would not show
        // here.
        Kit.KeyCap(keys, orbit.resetKey.ToString());
        Kit.Label(keys, "meaning", "reset", Theme.CaptionSize);
    }

    private static PointerEventButton Hold(SceneObject bar, string name, Sprite icon, string? key = null)
    {
        var face = Kit.Panel(bar, name, radius: Theme.ButtonRadius).Row(spacing: 8, padding: new Edges(14, 0));
        Kit.Picture(face, "icon", icon, 28);
        if (key is not null)
        {
            Kit.KeyCap(face, key);
        }

        return Holdable(face.Add(new Button()));
    }

    private static PointerEventButton Holdable(Button button) => button.Object.Add(new PointerEventButton());
}
