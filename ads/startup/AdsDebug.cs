/*
 * Formats a message with its level, symbol, colour and place of origin, then hands it to the
 * engine log. The public methods differ only in those details and in the log function they pass to
 * Write, which alone decides whether the line goes out.
 */
using System.Runtime.CompilerServices;

namespace AdsMediation;

/// <summary>The plugin's coloured log lines. A release build writes none.</summary>
public static class AdsDebug
{
    public const string InfoLogColor = "#4FC3F7";
    public const string SuccessLogColor = "#66BB6A";
    public const string WarningLogColor = "#FFB74D";
    public const string ErrorLogColor = "#EF5350";

    /// <summary>
    /// Logging counts as on while no AdsManager is stored, so development builds also show lines
    /// from before it exists. Only an explicit false turns it off.
    /// </summary>
    private static bool AreLogsEnabled => Application.IsDevelopmentBuild && World.Stored<AdsManager>()?.EnableLogging != false;

    /// <summary>
    /// The compiler fills in caller and file at the call site, so callers normally leave them out.
    /// </summary>
    public static void Info(string message, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Write(Log.Info, FormatLog("INFO", "•", InfoLogColor, message, caller, file));

    public static void Success(string message, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Write(Log.Info, FormatLog("SUCCESS", "+", SuccessLogColor, message, caller, file));

    public static void Warning(string message, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Write(Log.Warning, FormatLog("WARNING", "!", WarningLogColor, message, caller, file));

    public static void Error(string message, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Write(Log.Error, FormatLog("ERROR", "×", ErrorLogColor, message, caller, file));

    /// <summary>
    /// Passes caller and file on explicitly; otherwise the line would name this method as its
    /// origin.
    /// </summary>
    public static void Exception(Exception exception, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Error(exception.ToString(), caller, file);

    /// <summary>
    /// A call from SetStartupState in AdsManager.Startup.cs is labelled
    /// AdsManager.Startup.SetStartupState, as only the last extension is removed.
    /// </summary>
    private static string FormatLog(string level, string symbol, string color, string message, string caller, string file) =>
        $"<color={color}><b>{symbol} [{level}] [{Path.GetFileNameWithoutExtension(file)}.{caller}]</b></color> {message}";

    private static void Write(Action<string> log, string line)
    {
        if (AreLogsEnabled)
        {
            log(line);
        }
    }
}
