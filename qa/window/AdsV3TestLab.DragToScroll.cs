/*
 * Lets a press and drag anywhere in a region scroll it. Each region calls HandleDragToScroll with
 * its own number, and the four shared fields remember which one owns the current press, so a drag
 * that strays over another region keeps scrolling the first.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const int NoScrollRegion = 0;
    private const int ScrollRegionSidebar = 1;
    private const int ScrollRegionContent = 2;
    private const int ScrollRegionLog = 3;

    /// <summary>GUI units that a press may wander and still be a click.</summary>
    private const float DragScrollThreshold = 7;

    private int activeScrollRegion;
    private Vector2 dragScrollStartPosition;
    private Vector2 dragScrollLastPosition;
    private bool dragScrollMoved;

    /// <summary>Comes before the region's controls, so that it can keep the end of a drag from the button under it.</summary>
    private void HandleDragToScroll(GuiRect rect, ref Vector2 scroll, int region)
    {
        if (!enableDragToScroll)
        {
            return;
        }

        var pointer = gui.Pointer;
        switch (gui.Event.Kind)
        {
            // The press is not consumed, so a button below still receives it.
            case GuiEventKind.PointerDown when rect.Contains(pointer):
                (activeScrollRegion, dragScrollMoved) = (region, false);
                dragScrollStartPosition = dragScrollLastPosition = pointer;
                break;

            case GuiEventKind.PointerDrag when activeScrollRegion == region:
                // Latches: once past the threshold, moving back does not make it a click again.
                dragScrollMoved |= Vector2.Distance(pointer, dragScrollStartPosition) >= DragScrollThreshold;
                if (dragScrollMoved)
                {
                    // Content follows the pointer: at sensitivity 1, moving from 300 to 280 takes
                    // scroll 100 to 120.
                    scroll.Y = Math.Max(0, scroll.Y - (pointer.Y - dragScrollLastPosition.Y) * Math.Max(0.1f, dragScrollSensitivity));
                    gui.Event.Use();
                }

                // Updated below the threshold too, so scrolling starts without a jump.
                dragScrollLastPosition = pointer;
                break;

            case GuiEventKind.PointerUp when activeScrollRegion == region:
                if (dragScrollMoved)
                {
                    gui.Event.Use();
                }

                (activeScrollRegion, dragScrollMoved) = (NoScrollRegion, false);
                break;
        }
    }
}
