using SecondLook.Sdk;
using AppItem = InHouseManager.AppItem;

/// <summary>The view on every in-house template: shows an app from its pool, and another every few seconds.</summary>
public sealed class InHouse_AD : Component
{
    /// <summary>Lopsided weights could otherwise draw the same app for ever.</summary>
    private const int MostRedraws = 32;

    /// <summary>Characters. More than any template has room for; a descriptor's text can be of any length.</summary>
    private const int LongestText = 200;

    /// <summary>The app drawn last.</summary>
    public AppItem? Ad;

    /// <summary>Seconds of real time between rotations.</summary>
    public float RefreshTime = 5;

    /// <summary>The visible body of the ad; hidden while there is nothing to show.</summary>
    public SceneObject? PromoWindow;

    public Button? PlayBtn, OkBtn;
    public Image? PromoImage;
    public Text? AppName, AppDescription;

    /// <summary>Set by the controller.</summary>
    public InHouse inHouse;

    public InHouseImageType ImageType;

    private AppItem? previousAd;
    private Routine? rotation;

    public enum InHouse { Banner, Icon, Native, InhouseAd, AppOpen, LeftBanner, RightBanner }

    public bool IsVisible => PromoWindow.Alive() is { ActiveSelf: true };

    public void ShowAD()
    {
        if (InHouseAdsController.IsSwitchedOff)
        {
            HideInhouseAd();
        }
        else
        {
            Present(Ad = GetRandomAD());
            RestartRefresh();
        }

        // These two hold up the game, and their close button is part of the window.
        if (inHouse is InHouse.InhouseAd or InHouse.AppOpen && !IsVisible)
        {
            Object.Destroy();
        }
    }

    /// <summary>A pick by weight that is not the previous one, unless no other app can be drawn.</summary>
    public AppItem? GetRandomAD()
    {
        if (GetSourceManager() is not { Apps.Count: > 0 } source)
        {
            return null;
        }

        var draw = source.GetRandomAd();
        var other = source.Apps.Find(app => app != previousAd && app.m_Probability.m_ChanceWeight > 0);
        for (var redraws = 0; draw == previousAd && other is not null; redraws++)
        {
            draw = redraws < MostRedraws ? source.GetRandomAd() : other;
        }

        return previousAd = draw;
    }

    public InHouseManager? GetSourceManager() => InHouseAdsController.Instance is not { } controller ? null : ImageType switch
    {
        InHouseImageType.Banner when inHouse == InHouse.RightBanner && controller.RightBanner is { Apps.Count: > 0 } right => right,
        InHouseImageType.Banner when inHouse == InHouse.LeftBanner && controller.LeftBanner is { Apps.Count: > 0 } left => left,
        InHouseImageType.Banner => controller.Banner,
        InHouseImageType.LargeBanner => controller.LargeBanner,
        InHouseImageType.NativeBanner => controller.NativeBanner,
        InHouseImageType.AppOpen => controller.AppOpenAD,
        InHouseImageType.Icon => controller.Icon,
        InHouseImageType.AD => controller.AD,
        _ => null,
    };

    public Action GetButtonAction(string? id) => () => OpenPromotedAppStorePage(id);

    public void DestroyInHouseAd() => InHouseAdsController.Instance?.HideInHouseAD(inHouse);

    public void HideInhouseAd()
    {
        StopRefresh();
        PromoWindow?.SetActive(false);
    }

    public void RestartRefresh()
    {
        StopRefresh();
        rotation = IsActiveAndEnabled ? Run(RotateLater()) : null;
    }

    public void StopRefresh() => rotation?.Stop();

    protected override void OnEnable()
    {
        PromoWindow?.SetActive(false);
        ShowAD();
    }

    protected override void OnDisable() => StopRefresh();

    private static void Write(Text? label, string? outsideText)
    {
        var text = outsideText ?? "";
        label?.Rich = false;
        label?.Value = text[..Math.Min(text.Length, LongestText)].ToUpperInvariant();
    }

    private static void Bind(Button? button, Action action)
    {
        button?.OnClick.RemoveAdded();
        button?.OnClick.Add(action);
    }

    /// <summary>An empty picture slot leaves the window as it is, with its buttons still those of the app that it shows.</summary>
    private void Present(AppItem? app)
    {
        if (app?.AdImage is not { Length: > 0 } pictures)
        {
            PromoWindow?.SetActive(false);
        }
        else if (Chance.Pick(pictures) is { } picture)
        {
            Bind(PlayBtn, GetButtonAction(app.Id));
            Bind(OkBtn, DestroyInHouseAd);
            PromoImage?.Sprite = picture;
            Write(AppName, app.AppTitle);
            Write(AppDescription, app.AppDescription);
            PromoWindow?.SetActive(true);
        }
    }

    private void OpenPromotedAppStorePage(string? id)
    {
        Application.OpenUrl(Services.Find<ServiceAddresses>()?.StorePage(id));
        if (inHouse == InHouse.InhouseAd)
        {
            DestroyInHouseAd();
        }
        else
        {
            ShowAD();
        }
    }

    private IEnumerator<Wait> RotateLater()
    {
        yield return Wait.RealSeconds(Math.Max(RefreshTime, 0.1f));
        rotation = null;
        ShowAD();
    }
}
