/*
 * Saves the debug switches of the engine log, the ads manager and the three network managers,
 * turns them on, and can later write the saved values back. RefreshDebugLogging repeats the
 * forcing at intervals, which also reaches managers that appear late.
 */
namespace AdsMediation;

/// <summary>Keeps every debug switch on while the lab lives, and puts each back as it was first found.</summary>
public sealed partial class AdsV3TestLab
{
    private const float DebugLoggingRefreshSeconds = 0.5f;

    private double nextDebugLoggingRefresh;
    private bool? originalEngineLog;
    private bool? originalManagerLogging;
    private bool? originalAdmobDebug;
    private bool? originalLevelPlayDebug;
    private bool? originalMaxDebug;

    private void RefreshDebugLogging()
    {
        if (autoEnableNetworkDebugLogs && Time.RealNow >= nextDebugLoggingRefresh)
        {
            nextDebugLoggingRefresh = Time.RealNow + DebugLoggingRefreshSeconds;
            ForceDebugLogging();
        }
    }

    private void ForceDebugLogging()
    {
        // Each value is saved only while its field is null, so a later pass cannot save the forced
        // true as the original. A missing manager leaves null, and a later pass tries again.
        originalEngineLog ??= Log.Enabled;
        originalManagerLogging ??= Manager?.EnableLogging;
        originalAdmobDebug ??= GoogleAdsManager.Instance?.DebugMode;
        originalLevelPlayDebug ??= LevelPlayAdsManager.Instance?.DebugMode;
        originalMaxDebug ??= MaxAdsManager.Instance?.DebugMode;

        Log.Enabled = true;
        Manager?.EnableLogging = true;
        GoogleAdsManager.Instance?.DebugMode = true;
        LevelPlayAdsManager.Instance?.DebugMode = true;
        MaxAdsManager.Instance?.DebugMode = true;
    }

    private void RestoreDebugLogging()
    {
        // A value never saved falls back to the current one, leaving the switch alone. With no
        // manager the right side is not evaluated, so its plain member access cannot fail.
        Manager?.EnableLogging = originalManagerLogging ?? Manager.EnableLogging;
        GoogleAdsManager.Instance?.DebugMode = originalAdmobDebug ?? GoogleAdsManager.Instance.DebugMode;
        LevelPlayAdsManager.Instance?.DebugMode = originalLevelPlayDebug ?? LevelPlayAdsManager.Instance.DebugMode;
        MaxAdsManager.Instance?.DebugMode = originalMaxDebug ?? MaxAdsManager.Instance.DebugMode;
        Log.Enabled = originalEngineLog ?? Log.Enabled;
    }
}
