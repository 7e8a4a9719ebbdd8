/*
 * Holds the ad objects that the Mobile Ads adapter hands out, each wrapping one test ad. The game
 * gets a BannerView at once and loads it itself, while a FullScreenAd reaches the game only
 * through the callback of a load that succeeded. In both, the test ad's listener moves to another
 * thread and calls Raise there, which translates the event into the network's own, so handlers
 * must not assume the main thread.
 */
namespace SecondLook.Sandbox;

internal sealed partial class SandboxMobileAds
{
    /// <summary>
    /// The value is in millionths of a dollar: revenue of 0.0125 becomes 12500. Rounding comes
    /// before the cast, which would otherwise cut a result just under a whole number down by one.
    /// </summary>
    private static AdValue ValueOf(TestAd ad) => new((long)Math.Round(ad.Revenue * 1_000_000), "USD");

    private static ResponseInfo ResponseOf(TestAd ad) => new(new AdapterResponseInfo(TestAd.SourceName, ad.UnitId));

    private sealed class BannerView : IBannerView
    {
        private readonly TestBanner ad;

        public BannerView(TestNetwork network, string unitId, AdSize size, AdPosition position)
        {
            // The interface has no separate call for native ads, so a banner at least as tall as
            // the medium rectangle counts as one.
            var format = size.Height >= AdSize.MediumRectangle.Height ? AdFormat.Native : AdFormat.Banner;
            ad = new TestBanner(network, unitId, format, AnchorOf(position),
                (_, what, error) => network.Sandbox.OnOtherThread(() => Raise(what, error)))
            {
                // Negative widths become 0, and an adaptive size takes the test banner's own
                // height in place of the one it carries.
                Size = new Vector2(Math.Max(0, size.Width), size.IsAdaptive ? TestBanner.AdaptiveHeight : size.Height),
                IsWanted = true,
            };
        }

        public event Action? OnBannerAdLoaded;

        public event Action<LoadAdError?>? OnBannerAdLoadFailed;

        public event Action<AdValue>? OnAdPaid;

        public void LoadAd(AdRequest request) => ad.Load();

        public void Show() => ad.IsWanted = true;

        public void Hide() => ad.IsWanted = false;

        public void Destroy() => ad.Destroy();

        public ResponseInfo GetResponseInfo() => ResponseOf(ad);

        /// <summary>
        /// Top and any value not listed share the last arm.
        /// </summary>
        private static Vector2 AnchorOf(AdPosition position) => position switch
        {
            AdPosition.TopLeft => Anchor.TopLeft,
            AdPosition.TopRight => Anchor.TopRight,
            AdPosition.Bottom => Anchor.Bottom,
            AdPosition.BottomLeft => Anchor.BottomLeft,
            AdPosition.BottomRight => Anchor.BottomRight,
            AdPosition.Center => Anchor.Center,
            _ => Anchor.Top,
        };

        private void Raise(AdEvent what, string error)
        {
            switch (what)
            {
                case AdEvent.Loaded: OnBannerAdLoaded?.Invoke(); break;
                // A banner has a single failure event, so failing to display is reported as
                // failing to load. Events without a case here, such as Displayed, are dropped.
                case AdEvent.LoadFailed or AdEvent.DisplayFailed: OnBannerAdLoadFailed?.Invoke(new LoadAdError(error)); break;
                case AdEvent.Paid: OnAdPaid?.Invoke(ValueOf(ad)); break;
            }
        }
    }

    private sealed class FullScreenAd : IInterstitialAd, IRewardedAd
    {
        private readonly TestFullScreenAd ad;
        private readonly Action<FullScreenAd?, LoadAdError?> loaded;
        /// <summary>
        /// Null until the ad is shown with a reward callback; a reward that comes while it is null
        /// is dropped.
        /// </summary>
        private Action<Reward>? earned;

        /// <summary>
        /// Private, so that Load is the only way to make one and no caller gets an ad before its
        /// result is known.
        /// </summary>
        private FullScreenAd(TestNetwork network, string unitId, AdFormat format, Action<FullScreenAd?, LoadAdError?> loaded)
        {
            this.loaded = loaded;
            ad = new TestFullScreenAd(network, unitId, format, (_, what, error) => network.Sandbox.OnOtherThread(() => Raise(what, error)));
        }

        public event Action? OnAdFullScreenContentOpened;

        public event Action? OnAdFullScreenContentClosed;

        public event Action<AdError?>? OnAdFullScreenContentFailed;

        public event Action<AdValue>? OnAdPaid;

        /// <summary>
        /// Returns nothing: the new object is reachable only through its test ad's listener until
        /// Raise passes it to the callback.
        /// </summary>
        public static void Load(TestNetwork network, string unitId, AdFormat format, Action<FullScreenAd?, LoadAdError?> loaded) =>
            new FullScreenAd(network, unitId, format, loaded).ad.Load();

        public bool CanShowAd() => ad.IsLoaded;

        public void Show() => ad.Show();

        public void Show(Action<Reward> earned)
        {
            // Stored before the ad is shown, so that a reward cannot arrive ahead of its callback.
            this.earned = earned;
            ad.Show();
        }

        public void Dismiss() => ad.Dismiss();

        public void Destroy() => ad.Destroy();

        public ResponseInfo GetResponseInfo() => ResponseOf(ad);

        private void Raise(AdEvent what, string error)
        {
            switch (what)
            {
                // The callback gets either the ad or an error, with null for the other.
                case AdEvent.Loaded: loaded(this, null); break;
                case AdEvent.LoadFailed: loaded(null, new LoadAdError(error)); break;
                case AdEvent.Displayed: OnAdFullScreenContentOpened?.Invoke(); break;
                case AdEvent.DisplayFailed: OnAdFullScreenContentFailed?.Invoke(new AdError(error)); break;
                case AdEvent.Paid: OnAdPaid?.Invoke(ValueOf(ad)); break;
                case AdEvent.Rewarded: earned?.Invoke(new Reward(1)); break;
                case AdEvent.Closed: OnAdFullScreenContentClosed?.Invoke(); break;
            }
        }
    }
}
