namespace SecondLook.Sandbox;

internal enum AdEvent { Loaded, LoadFailed, Displayed, DisplayFailed, Paid, Rewarded, Closed }

/// <summary>Called on the main thread. Each network's stand-in turns it into that network's own callbacks.</summary>
/// <param name="error">Why, for the two failures.</param>
internal delegate void AdListener(TestAd ad, AdEvent what, string error);

/// <summary>An ad of any network: it loads after a delay, is drawn in the window, and pays a little.</summary>
public abstract class TestAd
{
    internal const string SourceName = "Sandbox";

    private readonly TestNetwork network;
    private readonly AdListener listener;
    private SceneObject? overlay;
    private bool isLoading;
    private bool isDestroyed;

    private protected TestAd(TestNetwork network, string unitId, AdFormat format, AdListener listener) =>
        (this.network, UnitId, Format, this.listener) = (network, unitId, format, listener);

    public Network Network => network.Letter;

    public string UnitId { get; }

    public AdFormat Format { get; }

    public bool IsFullScreen => Format is not (AdFormat.Banner or AdFormat.Native);

    /// <summary>In pixels, as of the last layout; empty while it is not on screen.</summary>
    public Rect ScreenBounds => overlay?.Children[0].Rect.ScreenBounds ?? default;

    /// <summary>US dollars an impression.</summary>
    public double Revenue => Format switch
    {
        AdFormat.Banner => 0.0005,
        AdFormat.Native => 0.002,
        AdFormat.AppOpen => 0.008,
        AdFormat.Interstitial => 0.012,
        _ => 0.025,
    };

    internal bool IsLoaded { get; private protected set; }

    private protected bool IsOnScreen => overlay is not null;

    private protected SandboxFaults Faults => network.Sandbox.Faults;

    /// <summary>A load that is under way answers for this one too.</summary>
    internal void Load()
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        network.Note(UnitId, "Loading");
        MainThread.After(Faults.LoadDelay, () =>
        {
            // A banner goes on screen and pays as it loads, so it lands only when the player can see it.
            if (IsFullScreen)
            {
                Land();
            }
            else
            {
                InForeground(Land);
            }
        });

        void Land()
        {
            isLoading = false;
            if (!isDestroyed)
            {
                FinishLoad(network.ReasonNotToFill(this));
            }
        }
    }

    internal virtual void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    private protected virtual void OnLoaded() { }

    /// <summary>
    /// A phone's network presents nothing while the app is in the background, and says nothing of the show until the app is
    /// back: then the ad goes on screen, or its failure is told.
    /// </summary>
    private protected static void InForeground(Action action)
    {
        if (Application.IsInBackground)
        {
            MainThread.After(0, () => InForeground(action));
        }
        else
        {
            action();
        }
    }

    private protected void Report(AdEvent what, string error = "")
    {
        if (what != AdEvent.Paid)
        {
            network.Note(UnitId, error == "" ? what.ToString() : error);
        }

        listener(this, what, error);
    }

    /// <summary>Answers the ad's rectangle, which fills the window until it is placed.</summary>
    private protected SceneObject PutOnScreen()
    {
        overlay = SystemDialog.Overlay($"Test ad {UnitId}", sortOrder: IsFullScreen ? 500 : 100, modal: IsFullScreen);
        overlay.Get<Canvas>()!.SuspendsGame = IsFullScreen;
        network.Sandbox.Showing.Add(this);
        return overlay.Child("ad");
    }

    private protected void TakeOffScreen()
    {
        overlay?.Destroy();
        overlay = null;
        network.Sandbox.Showing.Remove(this);
    }

    private void FinishLoad(string? error)
    {
        if (error is not null)
        {
            Report(AdEvent.LoadFailed, error);
        }
        else if (!IsFullScreen && Faults.For(Network, Format) == AdFault.FailsToDisplay)
        {
            Report(AdEvent.DisplayFailed, "Failed to display");
        }
        else
        {
            IsLoaded = true;
            Report(AdEvent.Loaded);
            OnLoaded();
        }
    }
}
