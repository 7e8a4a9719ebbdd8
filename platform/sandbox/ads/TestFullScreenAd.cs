namespace SecondLook.Sandbox;

/// <summary>Each load is good for one show. Once on screen, the ad stays until the player closes it.</summary>
internal sealed class TestFullScreenAd(TestNetwork network, string unitId, AdFormat format, AdListener listener)
    : TestAd(network, unitId, format, listener)
{
    private int shows;

    /// <summary>The show whose reward is still to come after its close, or 0.</summary>
    private int lateRewardOwedBy;

    /// <summary>What the close button does, while the ad is on screen.</summary>
    private Action? close;

    public void Show()
    {
        var (wasLoaded, fault) = (IsLoaded, Faults.For(Network, Format));
        IsLoaded = false;
        if (fault == AdFault.ThrowsOnShow)
        {
            throw new InvalidOperationException("The test network was told to throw.");
        }

        MainThread.After(Faults.DisplayDelay, () => InForeground(() =>
        {
            if (!wasLoaded || fault == AdFault.FailsToDisplay)
            {
                Report(AdEvent.DisplayFailed, wasLoaded ? "Failed to display" : "No ad is loaded");
            }
            else if (fault != AdFault.NeverDisplayed)
            {
                Display(fault);
            }
        }));
    }

    /// <summary>As if the player had pressed the close button.</summary>
    public void Dismiss() => close?.Invoke();

    private void Display(AdFault fault)
    {
        if (IsOnScreen)
        {
            Report(AdEvent.DisplayFailed, "The ad is already on screen");
            return;
        }

        GiveLateReward(lateRewardOwedBy);
        var show = ++shows;
        var rewards = Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        var rewardIsLate = rewards && fault == AdFault.RewardAfterClose;
        FullScreenFace.Build(PutOnScreen(), this, rewards ? Earn : null, close = Close);
        Report(AdEvent.Displayed);
        Report(AdEvent.Paid);

        void Earn()
        {
            if (!rewardIsLate)
            {
                Report(AdEvent.Rewarded);
            }
        }

        void Close()
        {
            close = null;
            TakeOffScreen();
            if (fault != AdFault.NeverClosed)
            {
                Report(AdEvent.Closed);
            }

            if (rewardIsLate)
            {
                lateRewardOwedBy = show;
                MainThread.After(Faults.LateRewardDelay, () => GiveLateReward(show));
            }
        }
    }

    private void GiveLateReward(int show)
    {
        if (show != 0 && show == lateRewardOwedBy)
        {
            lateRewardOwedBy = 0;
            Report(AdEvent.Rewarded);
        }
    }
}
