/*
 * Answers consent requests from a stored preference and the configured ConsentMode. Update and
 * LoadAndShowConsentFormIfRequired pass through Serve, which delays them and can fail or swallow
 * them; ShowPrivacyOptionsForm bypasses it. Ask shows the dialog and stores the choice, and Answer
 * hands the result to the caller's callback.
 */
namespace SecondLook.Sandbox;

/// <summary>Asks once, and remembers the answer among the preferences. It calls back on another thread.</summary>
internal sealed class SandboxConsent(SandboxServices sandbox) : IConsent
{
    private const string AnswerKey = "sandbox_consent";
    private const string Allowed = "personalised";
    private const string Refused = "general";
    private const float AnswerSeconds = 0.1f;

    private bool updated;

    /// <summary>
    /// Read afresh at each use, so a changed setting counts from the next check. Unset means
    /// Required.
    /// </summary>
    private ConsentMode Mode => sandbox.Faults.Consent ?? ConsentMode.Required;

    public void Update(ConsentRequest request, Action<FormError?> answered) => Serve(answered, () =>
    {
        updated = true;
        Answer(answered);
    });

    /// <summary>
    /// Either stored answer is enough, a refusal included, since that only chooses general ads.
    /// With none stored, it takes both a completed Update and the NotRequired mode.
    /// </summary>
    public bool CanRequestAds() => Prefs.Has(AnswerKey) || (updated && Mode == ConsentMode.NotRequired);

    public void LoadAndShowConsentFormIfRequired(Action<FormError?> dismissed) => Serve(dismissed, () =>
    {
        if (CanRequestAds())
        {
            Answer(dismissed);
        }
        else
        {
            Ask("Your choice about ads", $"{Application.ProductName} is free because it shows ads. May they be matched to your interests? "
                + "You can change your mind under privacy options in the main menu.", dismissed);
        }
    });

    public void ShowPrivacyOptionsForm(Action<FormError?> dismissed) => MainThread.After(0, () =>
    {
        // Only Failing stops this form: it opens without a network, and in Silent mode too.
        if (Mode == ConsentMode.Failing)
        {
            Answer(dismissed, "The form could not be loaded.");
            return;
        }

        var state = Prefs.GetString(AnswerKey) == Allowed ? "Ads are now matched to your interests." : "Ads are now general ones.";
        Ask("Privacy options", $"{state} Which would you like from here on?", dismissed, mayClose: true);
    });

    public void Reset()
    {
        updated = false;
        Prefs.Delete(AnswerKey);
    }

    /// <summary>
    /// Mode and network are checked after the delay, so their state at that moment decides. In
    /// Silent mode with a network, the callback never comes; without a network, the error is still
    /// reported.
    /// </summary>
    private void Serve(Action<FormError?> callback, Action whenReachable) => MainThread.After(AnswerSeconds, () =>
    {
        if (Mode == ConsentMode.Failing || !Application.HasNetwork)
        {
            Answer(callback, "The consent service could not be reached.");
        }
        else if (Mode != ConsentMode.Silent)
        {
            whenReachable();
        }
    });

    /// <param name="mayClose">Leaves the answer as it was. The first question needs an answer.</param>
    private void Ask(string title, string question, Action<FormError?> dismissed, bool mayClose = false)
    {
        DialogChoice[] answers = [DialogChoice.Yes("Personalised ads", () => Remember(Allowed)), DialogChoice.No("General ads", () => Remember(Refused))];
        SystemDialog.Show(
            title,
            question + "\n\nThis is a test form: your answer stays on this computer.",
            mayClose ? [.. answers, DialogChoice.Close(() => Answer(dismissed))] : answers);

        void Remember(string answer)
        {
            // The choice is stored before the callback runs, so CanRequestAds is already true when
            // the caller asks.
            Prefs.SetString(AnswerKey, answer);
            Prefs.Save();
            Answer(dismissed);
        }
    }

    /// <summary>
    /// A null error reports success. On a stepped run this blocks until the callback returns, so a
    /// callback that waits for the main thread would hang both.
    /// </summary>
    private void Answer(Action<FormError?> callback, string? error = null) =>
        sandbox.OnOtherThread(() => callback(error is null ? null : new FormError(error)));
}
