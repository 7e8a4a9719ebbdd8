namespace SecondLook.Sandbox;

/// <summary>The ad networks, by their letters in the order strings.</summary>
public enum Network { A, I, M }

public enum AdFormat { Banner, Native, Interstitial, Rewarded, RewardedInterstitial, AppOpen }

public enum StartUpFault
{
    None,

    /// <summary>The network fills nothing. Only "I" has a way to say so; the others answer as if all were well.</summary>
    Fails,

    NeverAnswers,
}

/// <summary>Banners and native ads can only go unfilled or fail to display.</summary>
public enum AdFault
{
    None,
    NoFill,
    FailsToDisplay,

    /// <summary>The show call itself throws.</summary>
    ThrowsOnShow,

    /// <summary>The show call is accepted, and nothing follows.</summary>
    NeverDisplayed,

    /// <summary>The player closes the ad, and the network never says so.</summary>
    NeverClosed,

    RewardAfterClose,
}

public enum ConsentMode { Required, NotRequired, Failing, Silent }

/// <param name="Network">Null for all.</param>
/// <param name="Format">Null for all.</param>
public sealed record AdRule(AdFault Fault, Network? Network = null, AdFormat? Format = null);

/// <param name="Path">How the address's path ends, such as "ping.txt".</param>
/// <param name="Delay">Real seconds before the request goes out.</param>
/// <param name="Status">Answers this, with the body, in place of the server.</param>
public sealed record WebRule(string Path, float Delay = 0, int? Status = null, string Body = "");

/// <summary>How the sandbox misbehaves. It is read at each call, so it can be changed while the game runs.</summary>
public sealed class SandboxFaults
{
    public Dictionary<Network, StartUpFault> StartUp { get; set; } = [];

    /// <summary>Of the rules that match an ad, the last one holds.</summary>
    public List<AdRule> Ads { get; set; } = [];

    /// <summary>Real seconds, like the other delays.</summary>
    public float StartUpDelay { get; set; } = 0.2f;

    public float LoadDelay { get; set; } = 0.25f;

    public float DisplayDelay { get; set; } = 0.05f;

    /// <summary>
    /// Real seconds after the close at which a reward of <see cref="AdFault.RewardAfterClose"/> comes. It comes sooner if
    /// the same ad unit goes on screen again first, since a network gives one unit's events in order.
    /// </summary>
    public float LateRewardDelay { get; set; } = 0.2f;

    /// <summary>Required, unless something else is set.</summary>
    public ConsentMode? Consent { get; set; }

    /// <summary>The answers to the attribution service's start requests, in turn. The last one is repeated.</summary>
    public List<int> AttributionCodes { get; set; } = [];

    public List<string> InstalledApps { get; set; } = [];

    /// <summary>Of the rules that match a request, the last one holds.</summary>
    public List<WebRule> Web { get; set; } = [];

    /// <summary>Values laid over the remote ad configuration as it is downloaded.</summary>
    public Dictionary<string, string> AdConfiguration { get; set; } = [];

    public SandboxFaults Set(AdFault fault, Network? network = null, AdFormat? format = null)
    {
        Ads.RemoveAll(rule => rule.Network == network && rule.Format == format);
        Ads.Add(new AdRule(fault, network, format));
        return this;
    }

    public AdFault For(Network network, AdFormat format) =>
        Ads.FindLast(rule => (rule.Network ?? network) == network && (rule.Format ?? format) == format)?.Fault ?? AdFault.None;
}
