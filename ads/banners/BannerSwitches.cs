namespace AdsMediation;

/// <summary>Moves the single banner while its object is shown.</summary>
public sealed class ChangeBannerPosition : Component
{
    public AdsManager.BannerPosition OnEnablePosition, OnDisablePosition;

    protected override void OnEnable() => AdsManager.Instance?.ChangeBannerPos(OnEnablePosition);

    protected override void OnDisable() => AdsManager.Instance?.ChangeBannerPos(OnDisablePosition);
}

/// <summary>Asks for a kind of banner while its object is shown.</summary>
public sealed class ChangeBannerType : Component
{
    public AdsManager.BannerType OnEnableType, OnDisableType;

    protected override void OnEnable() => AdsManager.Instance?.ChangeBannerType(OnEnableType);

    protected override void OnDisable() => AdsManager.Instance?.ChangeBannerType(OnDisableType);
}

/// <summary>Anchors a rectangle to where the banner is.</summary>
public sealed class BannerPositionState : Component
{
    public required UiRect rect;

    protected override void OnEnable()
    {
        if (AdsManager.Instance is not { } manager || manager.IsBannerNone())
        {
            return;
        }

        var point = AdAnchors.Of(manager.Position);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = manager.IsLargeBanner()
            ? (point with { X = 0 }, point with { X = 1 }, point with { X = 0.5f })
            : (point, point, point);
    }
}
