/*
 * Draws the pages of two optional packages, Firebase and SolarEngine, and the header card they
 * share. Each page draws its header first, so the tester sees whether the package was compiled in,
 * and stops there if it was not. Otherwise it goes on to a status block, a row of action buttons
 * and the test cards registered for that page.
 */
using static AdsMediation.AdsV3OptionalIntegrations;

namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void DrawFirebasePage()
    {
        DrawOptionalPackageHeader("Firebase", "USE_FIREBASE", FirebaseCompiled,
            "Firebase Analytics, dependency initialization and Crashlytics logging.");
        // The header has already told the tester why the page is short, so no buttons or test
        // cards appear for an absent package.
        if (!FirebaseCompiled)
        {
            return;
        }

        DrawStatusBlock("Firebase Runtime Status", GetFirebaseStatus());
        gui.Space(10);
        using (gui.Row())
        {
            QuickButton("CHECK DEPENDENCIES", CheckFirebaseDependencies);
            QuickButton("SEND ANALYTICS EVENT", SendFirebaseAnalyticsTestEvent);
            QuickButton("SEND CRASHLYTICS LOG", SendFirebaseCrashlyticsLog);
            QuickButton("ENABLE CRASHLYTICS", EnableFirebaseCrashlyticsCollection);
        }

        gui.Space(14);
        DrawTestsForPage(Page.Firebase);
    }

    private void DrawSolarEnginePage()
    {
        DrawOptionalPackageHeader("SolarEngine", "USE_SOLARENGINE", SolarEngineCompiled,
            "Verifies initialization, configuration and custom-event delivery. Paid ad revenue is verified by the real ad tests.");
        if (!SolarEngineCompiled)
        {
            return;
        }

        DrawStatusBlock("SolarEngine Runtime Status", GetSolarEngineStatus());
        gui.Space(10);
        using (gui.Row())
        {
            QuickButton("INITIALIZE SOLAR ENGINE", InitializeSolarEngine);
            QuickButton("SEND CUSTOM EVENT", SendSolarEngineCustomEvent);
        }

        gui.Space(14);
        DrawTestsForPage(Page.SolarEngine);
    }

    /// <summary>
    /// The installed flag picks both the status text and the warning. The directive is shown as
    /// plain text and not evaluated here, so a caller must pass the name that belongs to its flag.
    /// </summary>
    private void DrawOptionalPackageHeader(string packageName, string directive, bool installed, string description)
    {
        using (Card(packageName))
        {
            StateLine("Compile Directive", directive);
            StateLine("Package Status", installed ? "INSTALLED / TESTS COMPILED" : "NOT INSTALLED / TESTS EXCLUDED");
            gui.Label(description, bodyStyle);
            if (!installed)
            {
                gui.Space(6);
                gui.Label("This module is intentionally compiled out. The base Ads V3 QA Lab remains usable without this package.",
                    warningStyle);
            }
        }

        gui.Space(10);
    }
}
