using AdsMediation;

/// <summary>One step of the first-run profile: a save button that stores the step and moves on.</summary>
public abstract class ProfileScreen : Component
{
    public required Button saveButton;

    /// <summary>Blank to stay on the screen after saving.</summary>
    public string? nextSceneName;

    public required LoadingScript loading;
    public required AudioSource audioSource;
    public required AudioClip buttonSoundClip;

    /// <summary>These screens ask for an interstitial only while the plugin is not rationing them.</summary>
    protected void LoadNextScene()
    {
        if (!string.IsNullOrWhiteSpace(nextSceneName))
        {
            loading.StartLoading(nextSceneName, playAd: AdsManager.Instance is not { ShowAds50Percent: true });
        }
    }

    protected void PlayClick() => audioSource.PlayOneShot(buttonSoundClip);
}
