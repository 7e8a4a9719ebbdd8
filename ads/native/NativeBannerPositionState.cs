namespace AdsMediation;

/// <summary>Anchors a rectangle to where the native ad is, so that a screen can lay itself out around it.</summary>
public sealed class NativeBannerPositionState : Component
{
    public required UiRect rect;

    protected override void OnEnable()
    {
        if (AdsManager.Instance is { } manager)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = AdAnchors.Of(manager.NativePosition);
        }
    }
}
