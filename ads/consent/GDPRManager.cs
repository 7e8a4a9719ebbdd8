/*
 * Asks for consent through the IConsent service and starts the ads manager afterwards. ShowGDPR
 * leads to GatherConsent, which refreshes the consent information and loads the form only if ads
 * may not be requested yet. ShowPolicy opens the privacy options with time stopped, and
 * OnCompleteFunction undoes that. The service's answers pass through OnMainThread, so the
 * callbacks can touch game state.
 */
using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>Asks for consent to personalised ads. Start-up goes on whatever the answer; the networks act on it themselves.</summary>
public sealed class GDPRManager : Component
{
    /// <summary>
    /// Meaningful only while privacyFormOpen is true.
    /// </summary>
    private float previousTimeScale = 1;
    private bool privacyFormOpen;

    public static GDPRManager? Instance => World.Instance<GDPRManager>();

    public bool CanRequestAds => Consent.CanRequestAds();

    private static IConsent Consent => Services.Get<IConsent>();

    public void ShowGDPR() => ShowGDPR(() => AdsManager.Instance?.Init());

    public void ShowGDPR(Action? completed)
    {
        if (AdsManager.Instance is { Disable: false })
        {
            GatherConsent(_ => completed?.Invoke());
        }
        else
        {
            completed?.Invoke();
        }
    }

    /// <param name="completed">Runs once, on the main thread, with the error's text or null.</param>
    public void GatherConsent(Action<string?> completed)
    {
        // Appended, so the caller's callback runs first and the warning is logged after it.
        completed += UpdateErrorPopup;
        Consent.Update(new ConsentRequest(TagForUnderAgeOfConsent: false, DebugGeography.Disabled), OnMainThread(error =>
        {
            if (error is not null || CanRequestAds)
            {
                completed(error);
            }
            else
            {
                Consent.LoadAndShowConsentFormIfRequired(OnMainThread(completed));
            }
        }));
    }

    /// <summary>Opens the privacy options, with the game paused under them.</summary>
    public void ShowPolicy()
    {
        // A second call while the form is open would save the scale of 0 as the previous one, and
        // closing the form would leave the game stopped.
        if (!privacyFormOpen)
        {
            privacyFormOpen = true;
            (previousTimeScale, Time.Scale) = (Time.Scale, 0);
            // If opening the form throws, the same completion runs with the exception's text, so
            // the time scale comes back.
            Faults.Drop(() => ShowPrivacyOptionsForm(OnCompleteFunction), exception => OnCompleteFunction(exception.Message));
        }
    }

    public void ShowPrivacyOptionsForm(Action<string?> completed) =>
        Consent.ShowPrivacyOptionsForm(OnMainThread(completed + UpdateErrorPopup));

    public void ResetConsentInformation() => Consent.Reset();

    protected override void OnCreate() => World.Claim(this);

    private static Action<FormError?> OnMainThread(Action<string?> completed) => error => MainThread.Post(() => completed(error?.Message));

    private static void UpdateErrorPopup(string? error)
    {
        if (error is not null)
        {
            AdsDebug.Warning(error);
        }
    }

    private void OnCompleteFunction(string? error)
    {
        Time.Scale = previousTimeScale;
        privacyFormOpen = false;
        AdsManager.Instance?.Init();
    }
}
