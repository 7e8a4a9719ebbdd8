using System.Globalization;
using System.Text.RegularExpressions;
using SecondLook.Sdk;

/// <summary>The one front through which the game, the ad plugin and the lab report events.</summary>
public sealed partial class AdsAnalytics : Component
{
    private const string LaunchCountKey = "Session";
    private const string AdValueKeyPrefix = "tROAS";

    public static AdsAnalytics? Instance => World.Instance<AdsAnalytics>();

    private static IFirebase? Firebase => AnalyticsServices.Firebase;

    public void LogEvent(string str) => Firebase?.LogEvent(Filter(str));

    public void CrashlyticsEvent(string str) => Firebase?.CrashlyticsLog(str);

    /// <summary>Turns free text into an event name: letters, digits and underscores, not starting with a digit.</summary>
    public static string Filter(string name) => Unacceptable().Replace(name.AsSpan().TrimStart(".0123456789 ").ToString().Replace(' ', '_'), "_");

    public void setAdValue(string str, string val) => Prefs.SetString(AdValueKeyPrefix + str, val);

    public string getAdValue(string str) => Prefs.GetString(AdValueKeyPrefix + str, "0");

    /// <summary>Nobody waits for it, and no failure in it reaches the game.</summary>
    public void InitFirebase() => Faults.Drop(() =>
    {
        if (Firebase is { } firebase)
        {
            firebase.SetConsent(
            [
                (ConsentType.AdUserData, ConsentStatus.Granted),
                (ConsentType.AnalyticsStorage, ConsentStatus.Granted),
                (ConsentType.AdPersonalization, ConsentStatus.Granted),
                (ConsentType.AdStorage, ConsentStatus.Granted),
            ]);
            Run(FinishStartUp(firebase, firebase.CheckAndFixDependencies()));
        }
    });

    protected override void OnCreate()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        World.Claim(this);
    }

    protected override void OnStart()
    {
        Prefs.SetInt(LaunchCountKey, Prefs.GetInt(LaunchCountKey) + 1);
        InitFirebase();
    }

    [GeneratedRegex("[^A-Za-z0-9_]+")]
    private static partial Regex Unacceptable();

    private IEnumerator<Wait> FinishStartUp(IFirebase firebase, Task<DependencyStatus> check)
    {
        yield return Wait.Until(() => check.IsCompleted);
        Faults.Drop(() =>
        {
            var status = check.Result;
            firebase.IsCrashlyticsCollectionEnabled = true;
            if (status == DependencyStatus.Available)
            {
                // Asking for the default app is what creates it.
                _ = firebase.DefaultApp;
                LogEvent(string.Create(CultureInfo.InvariantCulture, $"Session {Prefs.GetInt(LaunchCountKey)}"));
            }
        });
    }
}
