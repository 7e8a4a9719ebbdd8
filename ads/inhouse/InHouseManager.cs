using AdsMediation;
using SecondLook.Sdk;

/// <summary>Which of the configuration's descriptor links a source uses.</summary>
public enum InHouseImageType { Banner, LargeBanner, NativeBanner, AppOpen, Icon, AD }

/// <summary>A source of in-house ads: downloads one descriptor and its pictures, and keeps the apps as a pool to draw from.</summary>
public sealed partial class InHouseManager : Component
{
    public string? DescriptorUrl;

    /// <summary>The pool, in descriptor order. It grows while the pictures arrive.</summary>
    public readonly List<AppItem> Apps = [];

    public InHouseImageType ImageType;

    private CrossPromoDescriptor descriptor = new([]);
    private AdsConfigAndroid? ads;
    private Routine? download;

    /// <summary>Empties the pool and downloads it anew.</summary>
    public void Init()
    {
        DescriptorUrl = ServiceLinks.Resolve(ConfiguredLink());
        download?.Stop();
        Apps.Clear();
        download = Run(DownloadJsonDescriptor());
    }

    /// <summary>A pick by weight; the first app when no weight decides, and null from an empty pool.</summary>
    public AppItem? GetRandomAd()
    {
        if (Apps.Count == 0)
        {
            return null;
        }

        var total = 0f;
        foreach (var app in Apps)
        {
            var weight = app.m_Probability;
            weight.m_ChanceWeight = Math.Max(weight.m_ChanceWeight, 0);
            weight.m_ChanceRangeFrom = total;
            weight.m_ChanceRangeTo = total += weight.m_ChanceWeight;
        }

        var draw = Chance.Between(0, total);
        return Apps.Find(app => app.m_Probability.m_ChanceRangeFrom < draw && draw < app.m_Probability.m_ChanceRangeTo) ?? Apps[0];
    }

    public static bool isAppInstalled(string? bundleID)
    {
        var installed = false;
        Faults.Drop(() => installed = Services.Find<IDevice>()?.IsInstalled(bundleID) == true);
        return installed;
    }

    protected override void OnStart() => Run(InitWhenConfigured());

    private IEnumerator<Wait> InitWhenConfigured()
    {
        yield return Deadline.Never.WaitFor(() => AdsConfigLoader.Instance is not null);
        var loader = AdsConfigLoader.Instance!;
        loader.BeginConfigurationLoad();
        yield return Deadline.Never.WaitFor(() => loader.IsConfigurationReady);
        if ((ads = loader.adsConfigAndroid) is not null)
        {
            Init();
        }
    }

    private string? ConfiguredLink() => ads is null ? DescriptorUrl : ImageType switch
    {
        InHouseImageType.Banner => ads.BannerLink,
        InHouseImageType.LargeBanner => ads.LargeBannerLink,
        InHouseImageType.NativeBanner => ads.NativeBannerLink,
        InHouseImageType.AppOpen => ads.AppOpenLink,
        InHouseImageType.Icon => ads.IconLink,
        _ => ads.ADLink,
    };

    private IEnumerator<Wait> DownloadJsonDescriptor()
    {
        if (InHouseAdsController.IsSwitchedOff || string.IsNullOrEmpty(DescriptorUrl))
        {
            yield break;
        }

        using var request = new WebRequest(DescriptorUrl);
        yield return Wait.For(request.Send());
        if (request.Result == WebResult.Success)
        {
            yield return Wait.Call(HandleResponse(request.Text));
        }
    }

    private IEnumerator<Wait> HandleResponse(string responseJson)
    {
        if (!Faults.Drop(() => descriptor = ParseResponse(responseJson)))
        {
            yield break;
        }

        for (var index = 0; index < descriptor.AppsCount; index++)
        {
            yield return Wait.Call(DownloadImage(index));
            if (!isAppInstalled(descriptor.Items[index].Id))
            {
                Apps.Add(descriptor.Items[index]);
            }
        }
    }

    /// <summary>One picture at a time. One that fails leaves its slot empty.</summary>
    private IEnumerator<Wait> DownloadImage(int index)
    {
        var app = descriptor.Items[index];
        for (var slot = 0; slot < app.IconUrl.Length; slot++)
        {
            // A link may be relative to its descriptor, as on a web page.
            Uri.TryCreate(WebAddress.Parse(DescriptorUrl), app.IconUrl[slot], out var address);
            using var request = new WebRequest(address?.AbsoluteUri);
            yield return Wait.For(request.Send());
            if (request.DecodeImage() is { } picture)
            {
                (app.AdImage ??= new Sprite?[app.IconUrl.Length])[slot] = picture;
            }
        }
    }
}
