namespace SecondLook.Sdk;

/// <summary>Consent to personalised ads. Each answer carries an error or null, and may arrive on any thread.</summary>
public interface IConsent
{
    /// <summary>Finds out whether this player has to be asked.</summary>
    void Update(ConsentRequest request, Action<FormError?> answered);

    /// <summary>The player has answered, either way, or need not be asked.</summary>
    bool CanRequestAds();

    void LoadAndShowConsentFormIfRequired(Action<FormError?> dismissed);

    void ShowPrivacyOptionsForm(Action<FormError?> dismissed);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}

public enum DebugGeography { Disabled, ConsentRequired, ConsentNotRequired }

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent = false, DebugGeography DebugGeography = DebugGeography.Disabled);

public sealed record FormError(string Message);
