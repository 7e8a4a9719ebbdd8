namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    public const string ResultKeyPrefix = "AdsV3QA_Result_";

    private static readonly Page[] Pages = Enum.GetValues<Page>();

    private readonly List<TestCase> tests = [];

    /// <summary>In the order of the sidebar and the report.</summary>
    public enum Page
    {
        Overview, Startup, Banner, Native, Interstitial, Rewarded, AppOpen, Fallback,
        Connectivity, Restriction, Lifecycle, Stress, Firebase, SolarEngine, SdkDiagnostics, Results,
    }

    /// <summary>Stored as its number.</summary>
    public enum ResultState { NotTested = 0, Pass = 1, Fail = 2 }

    public IReadOnlyList<TestCase> Tests => tests;

    public static string PageTitle(Page page) => page switch
    {
        Page.AppOpen => "App Open / Startup Ad",
        Page.SdkDiagnostics => "SDK Diagnostics",
        _ => Enum.GetName(page)!,
    };

    public void AddTest(
        string id, Page page, string title, string setup, string expected, string actionLabel = "", Action? action = null) =>
        tests.Add(new TestCase(id, page, title, setup, expected, actionLabel, action));

    /// <summary>A stored value that is no state, as an older or edited store may hold, counts as not tested.</summary>
    private ResultState GetResult(string id) => Prefs.GetInt(ResultKey(id)) is var stored && Enum.IsDefined((ResultState)stored)
        ? (ResultState)stored
        : ResultState.NotTested;

    private void SetResult(string id, ResultState state)
    {
        Prefs.SetInt(ResultKey(id), (int)state);
        Prefs.Save();
        AddLog($"{id} = {state}");
    }

    private void ResetAllResults()
    {
        tests.ForEach(test => Prefs.Delete(ResultKey(test.Id)));
        Prefs.Save();
        AddLog("All QA PASS/FAIL results cleared.");
    }

    // An id holds no number, so the device cannot change the key, and the cache spares each pass its allocations.
    private string ResultKey(string id) => gui.Format($"{ResultKeyPrefix}{id}");

    /// <param name="page">Null for the whole catalogue.</param>
    private (int Total, int Passed, int Failed) CountResults(Page? page)
    {
        var (total, passed, failed) = (0, 0, 0);
        foreach (var test in tests)
        {
            if (page is null || test.Page == page)
            {
                var result = GetResult(test.Id);
                total++;
                passed += result == ResultState.Pass ? 1 : 0;
                failed += result == ResultState.Fail ? 1 : 0;
            }
        }

        return (total, passed, failed);
    }

    /// <param name="Id">Also the key of its stored result, so it must not change.</param>
    /// <param name="Action">Null for a check that the tester makes by hand.</param>
    public sealed record TestCase(string Id, Page Page, string Title, string Setup, string Expected, string ActionLabel, Action? Action)
    {
        public string Caption => ActionLabel.Length > 0 ? ActionLabel : "RUN";
    }
}
