using AdsMediation;
using SecondLook.Sandbox;

namespace SecondLook.Tests;

/// <summary>The real game with its plugin, and short ways to say what a player sees of it.</summary>
internal static class AdRun
{
    public static AdsManager Plugin => AdsManager.Instance!;

    public static AdsConfigAndroid Config => AdsConfigLoader.Instance!.adsConfigAndroid!;

    public static string[] Events => [.. SandboxServices.Current.Journal.Read().Select(entry => entry.Name)];

    public static IEnumerable<InHouse_AD> InHouseViews =>
        World.Objects.Select(node => node.Get<InHouse_AD>()).OfType<InHouse_AD>()
            .Where(view => view is { IsActiveAndEnabled: true, IsVisible: true });

    /// <summary>"A Interstitial", "in-house AppOpen", or empty.</summary>
    public static string FullScreenAds => string.Join(", ", SandboxServices.Current.OnScreen
        .Where(ad => ad.IsFullScreen).Select(ad => $"{ad.Network} {ad.Format}")
        .Concat(InHouseViews.Where(view => view.inHouse is InHouse_AD.InHouse.InhouseAd or InHouse_AD.InHouse.AppOpen).Select(Describe)));

    /// <summary>The banners and native ads: the networks' by unit id, then the in-house ones.</summary>
    public static string Views => string.Join(", ", SandboxServices.Current.OnScreen
        .Where(ad => !ad.IsFullScreen).Select(ad => ad.UnitId["test-".Length..]).Order()
        .Concat(InHouseViews.Where(view => view.inHouse is not (InHouse_AD.InHouse.InhouseAd or InHouse_AD.InHouse.AppOpen))
            .Select(Describe).Order()));

    public static Playtest FromSplash(SandboxFaults faults, Action? prepare = null) => new(Setup(faults, prepare));

    /// <summary>In a scene, with the start-up ad behind it and the next ads loaded.</summary>
    public static Playtest Ready(SandboxFaults? faults = null, string scene = "ModeSelection", Action? prepare = null)
    {
        var game = Playtest.Start(scene, Setup(faults ?? new SandboxFaults(), prepare));
        game.Wait(2);
        return game;
    }

    /// <summary>Gives the networks in the string, such as "AM", that fault.</summary>
    public static SandboxFaults With(this SandboxFaults faults, AdFault fault, string networks, AdFormat? format = null)
    {
        foreach (var letter in networks)
        {
            faults.Set(fault, Enum.Parse<Network>(letter.ToString()), format);
        }

        return faults;
    }

    public static Driver CloseAd(this Driver game) => game.WaitUntil(() => game.CanTap("closeAd"), 10).Tap("closeAd").Wait(0.1f);

    private static string Describe(InHouse_AD view) => $"in-house {view.inHouse}";

    private static PlaytestSetup Setup(SandboxFaults faults, Action? prepare)
    {
        faults.Consent ??= ConsentMode.NotRequired;
        return new PlaytestSetup { Ads = true, Sandbox = faults, Prepare = prepare };
    }
}
