/*
 * Fills the banner slots by asking the networks in order until one loads, and falls back to an
 * in-house banner where none does. ShowBanner first hides what is there, which raises
 * bannerRequestGeneration, and then starts a BannerWaterfall that remembers the new number. The
 * waterfall chooses whom to ask next; the manager's own methods pass the request to an adapter and
 * record the outcome in the slot's state. Each answer returns through one check of the generation,
 * so a walk that has been overtaken simply ends.
 */
namespace AdsMediation;

public sealed partial class AdsManager
{
    /// <summary>
    /// Without a loaded configuration, or for another letter, the default value has null on both
    /// sides, and the waterfall passes over that network.
    /// </summary>
    private static BannerIds GetBannerIds(char network) => (AdsConfigLoader.Instance?.adsConfigAndroid, network) switch
    {
        ({ } config, 'A') => new(config.LeftBannerID, config.RightBannerID),
        ({ } config, 'I') => new(config.LevelPlayLeftBanner, config.LevelPlayRightBanner),
        ({ } config, 'M') => new(config.AppLovinLeftBannerID, config.AppLovinRightBannerID),
        _ => default,
    };

    private static BannerRuntimeLayout LayoutOf(BannerSlot slot) =>
        slot == BannerSlot.Single ? BannerRuntimeLayout.Single : BannerRuntimeLayout.Dual;

    private bool CanShowBannerInHouse() => !DisableInhouse && NativeScreenAllowsBanners && InHouseAdsController.Instance is not null;

    private void RequestNetworkBanner(char network, string adUnitId, BannerSlot slot, Action<bool> answer)
    {
        // A side goes to its own top corner whatever Position says; only the single banner follows
        // it.
        var position =
            slot switch { BannerSlot.Left => BannerPosition.TopLeft, BannerSlot.Right => BannerPosition.TopRight, _ => Position };
        if (AdapterFor(network) is { } adapter)
        {
            adapter.RequestBanner(adUnitId, slot, position, useAdaptiveSize: slot == BannerSlot.Single && IsLargeBanner(), answer);
        }
        else
        {
            // A missing adapter counts as a failed load, answered at once, so the caller's walk
            // can go on.
            answer(false);
        }
    }

    private void AcceptNetworkBanner(BannerSlot slot, char network, string adUnitId)
    {
        this[slot].Showing = true;
        SetActiveDualBannerSource(slot, network, adUnitId);
        // A single banner displaces the in-house views of all slots. A side clears only its own,
        // because the other side may still be filled by an in-house banner.
        if (slot == BannerSlot.Single)
        {
            HideAllBannerInHouseAds();
        }
        else
        {
            HideInHouseBanner(slot);
        }

        ResetBannerRefreshTime();
        InstantiateBannerButton(slot);
        OnBannerShowInvoke();
    }

    /// <summary>The controller clears the other layout's views. No timer starts: the banner stays until the next request.</summary>
    private void ShowInHouseBanner(BannerSlot slot)
    {
        // When this is false the slot stays not showing, so the layout does not count as satisfied
        // and a later ShowBanner may try again without a forced reload.
        if (CanShowBannerInHouse())
        {
            activeBannerLayout = LayoutOf(slot);
            this[slot].Showing = true;
            InHouseAdsController.Instance!.ShowInHouseAD(this[slot].InHouseSlot);
            StartWaitingForInHouseButton(slot);
            OnBannerShowInvoke();
        }
    }

    /// <summary>A network's two banner units; null where the configured one cannot be requested.</summary>
    private readonly struct BannerIds(string? left, string? right)
    {
        /// <summary>
        /// The check ignores case and outer spaces, so " Default " becomes null just as an empty id
        /// does.
        /// </summary>
        public string? Left { get; } = IsValidBannerId(left) ? left : null;

        public string? Right { get; } = IsValidBannerId(right) ? right : null;

        public bool ArePair => Left is not null && Right is not null && Left != Right;

        /// <summary>Unless a side may borrow, a unit that both sides share serves only the left.</summary>
        public string? For(BannerSlot slot, bool allowOpposite) => slot switch
        {
            BannerSlot.Left when !allowOpposite => Left,
            BannerSlot.Right when !allowOpposite => Right == Left ? null : Right,
            BannerSlot.Right => Right ?? Left,
            _ => Left ?? Right,
        };
    }

    /// <summary>One generation's walk down the banner order. An answer may come at once, from inside its request.</summary>
    private sealed class BannerWaterfall(AdsManager manager)
    {
        /// <summary>
        /// Taken at construction, so the hiding that raises the number has to come before the
        /// waterfall is created.
        /// </summary>
        private readonly int generation = manager.bannerRequestGeneration;

        /// <summary>Networks that can never fill are left out, so that a long order from outside cannot exhaust the stack.</summary>
        private readonly char[] networks =
            [.. manager.bannerOrder.Select(entry => entry.Character).Where(letter => manager.AdapterFor(letter) is not null)];

        /// <summary>
        /// Decides in FallBackAutomatically whether one in-house banner or two stand in when no
        /// network fills.
        /// </summary>
        private bool autoSawDualConfiguration;

        private bool IsCurrent => generation == manager.bannerRequestGeneration;

        public void Start()
        {
            // A network that is configured with a pair asks for the dual layout even if it is not present.
            autoSawDualConfiguration = manager.bannerOrder.Any(entry => GetBannerIds(entry.Character).ArePair);
            switch (manager.GetEffectiveDisplayMode())
            {
                case BannerDisplayMode.Single:
                    FillSlot(BannerSlot.Single, 0);
                    break;
                case BannerDisplayMode.Dual:
                    manager.activeBannerLayout = BannerRuntimeLayout.Dual;
                    FillSlot(BannerSlot.Left, 0);
                    // Each side walks the order by itself, so the two can end with different
                    // networks or with one network and one in-house banner.
                    FillSlot(BannerSlot.Right, 0);
                    break;
                case BannerDisplayMode.Auto:
                    FillAutomatically(0);
                    break;
            }
        }

        private void FillSlot(BannerSlot slot, int from, bool allowOpposite = false)
        {
            // A handler of OnBannerShow can begin a new generation while the left side is being
            // filled; this stops the right side of the old walk.
            if (!IsCurrent)
            {
                return;
            }

            // With units for the slot at places 1 and 2 of three networks, the search from 0 finds
            // 1, a failure resumes at 2, and another at 3. Starting at the array's length is
            // allowed and gives -1, which leads to the in-house banner.
            var index = Array.FindIndex(networks, from, network => GetBannerIds(network).For(slot, allowOpposite) is not null);
            if (index < 0)
            {
                manager.ShowInHouseBanner(slot);
                LogEvent($"{slot}_Banner_Failed");
            }
            else
            {
                var id = GetBannerIds(networks[index]).For(slot, allowOpposite)!;
                RequestAlone(index, id, slot, onFailure: () => FillSlot(slot, index + 1, allowOpposite));
            }
        }

        /// <summary>A network with two different units is asked for a pair, and any other for a single banner.</summary>
        private void FillAutomatically(int from)
        {
            // One usable unit on either side is enough here, as a network without a pair can still
            // serve a single banner.
            var index = Array.FindIndex(networks, from, network => GetBannerIds(network) is not { Left: null, Right: null });
            if (index < 0)
            {
                FallBackAutomatically();
                return;
            }

            var ids = GetBannerIds(networks[index]);
            if (ids.ArePair)
            {
                RequestPair(index, ids);
            }
            else
            {
                RequestAlone(index, (ids.Left ?? ids.Right)!, BannerSlot.Single, onFailure: () => FillAutomatically(index + 1));
            }
        }

        private void FallBackAutomatically()
        {
            if (autoSawDualConfiguration)
            {
                // Set here as well as in ShowInHouseBanner, so the layout is dual even if no
                // in-house banner may be shown.
                manager.activeBannerLayout = BannerRuntimeLayout.Dual;
                manager.ShowInHouseBanner(BannerSlot.Left);
                manager.ShowInHouseBanner(BannerSlot.Right);
            }
            else
            {
                manager.ShowInHouseBanner(BannerSlot.Single);
            }

            LogEvent("Banner_Failed");
        }

        private void RequestAlone(int index, string id, BannerSlot slot, Action onFailure) => Request(index, id, slot, loaded =>
        {
            if (loaded)
            {
                // The layout comes first because accepting the banner raises OnBannerShow, and a
                // handler would otherwise see the previous layout.
                manager.activeBannerLayout = LayoutOf(slot);
                manager.AcceptNetworkBanner(slot, networks[index], id);
            }
            else
            {
                onFailure();
            }
        });

        private void RequestPair(int index, BannerIds ids)
        {
            // Counted before either request is sent. If the left side answers from inside its
            // request, the count drops to 1, not 0, and the pair is not finished before the right
            // side has been asked.
            var outstanding = 2;
            List<BannerSlot> failed = [];
            RequestSide(BannerSlot.Left, ids.Left!);
            RequestSide(BannerSlot.Right, ids.Right!);

            void RequestSide(BannerSlot side, string id) => Request(index, id, side, loaded =>
            {
                if (loaded)
                {
                    manager.AcceptNetworkBanner(side, networks[index], id);
                }
                else
                {
                    failed.Add(side);
                }

                // The generation is checked again because accepting a banner runs event handlers,
                // which may have started another walk since this answer was let through.
                if (--outstanding == 0 && IsCurrent)
                {
                    FinishPair(index, failed);
                }
            });
        }

        private void FinishPair(int index, List<BannerSlot> failed)
        {
            // When both sides fail, the next network is judged afresh and may give a pair or a
            // single banner. When one fails, the loaded side stays and only the other walks on.
            if (failed.Count == 2)
            {
                FillAutomatically(index + 1);
                return;
            }

            manager.activeBannerLayout = BannerRuntimeLayout.Dual;
            // Borrowing lets a network with one unit complete the pair: if the right side failed
            // and the next network has only a left unit, that unit is requested for the right.
            failed.ForEach(side => FillSlot(side, index + 1, allowOpposite: true));
        }

        /// <summary>
        /// A stale answer is neither accepted nor treated as a failure, so it cannot send an old
        /// walk on to another network.
        /// </summary>
        private void Request(int index, string id, BannerSlot slot, Action<bool> answer) =>
            manager.RequestNetworkBanner(networks[index], id, slot, loaded =>
            {
                if (IsCurrent)
                {
                    answer(loaded);
                }
            });
    }
}
