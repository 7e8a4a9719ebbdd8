/*
 * Answers the game's Firebase calls locally: analytics events and crash log lines are appended to
 * the sandbox's journal under different service names, and the dependency check succeeds after a
 * short delay.
 */
namespace SecondLook.Sandbox;

internal sealed class SandboxFirebase(SandboxServices sandbox) : IFirebase
{
    private const float CheckSeconds = 0.1f;

    public FirebaseApp? DefaultApp { get; private set; }

    public bool IsCrashlyticsCollectionEnabled { get; set; }

    public Task<DependencyStatus> CheckAndFixDependencies()
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        MainThread.After(CheckSeconds, () =>
        {
            // The app is set before the task completes, so code awaiting the check finds
            // DefaultApp filled. A second check keeps the first app.
            DefaultApp ??= new FirebaseApp(Application.Identifier);
            sandbox.OnOtherThread(() => check.SetResult(DependencyStatus.Available));
        });
        return check.Task;
    }

    /// <summary>Nothing leaves the machine, whatever the signals allow.</summary>
    public void SetConsent(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> signals) { }

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters) => sandbox.Journal.Append("analytics", name, parameters);

    public void CrashlyticsLog(string line) => sandbox.Journal.Append("crashlog", "log", [new("message", line)]);
}
