/*
 * Covers native ads and their hold over banners: while the scene's NativeAdsController is enabled,
 * new banner requests are refused. N01 to N03 and N08 work through that controller, while N04 and
 * N05 show and hide the ad directly. State carries over between the cards, so the order in which
 * they are run matters.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddNativeTests()
    {
        AddTest("N01", Page.Native, "Banner → Native Controller",
            "With a banner showing, enable the scene's NativeAdsController.",
            "The native ad appears. The banner stays, but Can Show Banner is NO and new banner requests are refused.",
            "ENABLE", () => SetNativeController(true));

        AddTest("N02", Page.Native, "Disable Native Controller",
            "After N01, disable the controller.",
            "The native ad goes, Can Show Banner is YES again, and a banner that is still showing is left alone.",
            "DISABLE", () => SetNativeController(false));

        // Differs from N02 in that no banner is left when the controller goes, so a new one must
        // be requested rather than an old one kept.
        AddTest("N03", Page.Native, "Disable Controller With No Banner",
            "Hide all banners, then enable and disable the controller in one frame.",
            "A fresh banner waterfall runs and a banner returns; no native ad stays on screen.",
            "RUN", RunNativeNoBannerScenario);

        // Run N01 to allow native ads again, then N05 to clear the one it shows. The ad seen
        // afterwards is then the one from this button.
        AddTest("N04", Page.Native, "Mediated Native Show",
            "Call ShowNativeAd. Disabling the controller forbids native ads, so after N02 or N03 run N01 and N05 first.",
            "One native ad from the first network of the native order shows at NativePosition.",
            "SHOW NATIVE", ShowNative);

        AddTest("N05", Page.Native, "Mediated Native Hide",
            "With a native ad showing, hide it on AdMob and MAX.",
            "The native ad goes; banners are not affected.",
            "HIDE NATIVE", HideNative);

        // N06 and N07 take the same steps under opposite settings of NativeBehaviourOnHide: one
        // reuses the view, the other must load anew.
        AddTest("N06", Page.Native, "HideNative Behavior",
            "In a build whose NativeBehaviourOnHide is HideNative: show, hide and show the native ad.",
            "The same AdMob view comes back at once, without a new request.");

        AddTest("N07", Page.Native, "DestroyNative Behavior",
            "With NativeBehaviourOnHide at its default, DestroyNative: show, hide and show the native ad.",
            "The second show destroys the old AdMob view and loads a new one.");

        // The toggles are spaced over time, about 2 s in all (6 x 0.35 s), so they run as a
        // routine through Run. The count is even, so starting with an enable it ends on a disable.
        AddTest("N08", Page.Native, "Repeated Native Toggle",
            "Switch the controller six times, 0.35 s apart.",
            "It ends disabled, with no native ad left on screen and the banner showing.",
            "TOGGLE x6", () => Run(NativeToggleStress()));
    }
}
