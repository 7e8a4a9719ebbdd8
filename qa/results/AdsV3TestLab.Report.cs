/*
 * Builds the plain-text QA report and hands it to the clipboard or to a file. Both ways call
 * BuildReport, which writes a header about the machine and app and then one section for each page
 * with tests, reading the stored results at that moment.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SecondLook.Sdk;

namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    public const string ReportFileName = "AdsV3_QA_Report.txt";

    private static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    private string BuildReport()
    {
        // A file that is read by people and by scripts on other machines: its numbers are written invariantly.
        var invariant = CultureInfo.InvariantCulture;
        var report = new StringBuilder()
            .AppendLine("ADS MEDIATION V3 QA REPORT")
            .AppendLine(invariant, $"Generated: {Time.LocalDate:yyyy-MM-dd HH:mm:ss}")
            .AppendLine(invariant, $"Engine: {typeof(Runtime).Assembly.GetName().Version?.ToString(3)}")
            .AppendLine($"Platform: {PlatformName}")
            .AppendLine($"App: {Application.Identifier} {Application.Version}")
            .AppendLine(invariant, $"Device: Desktop ({RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores)")
            .AppendLine($"OS: {RuntimeInformation.OSDescription}")
            .AppendLine(invariant, $"Memory MB: {Services.Find<IDevice>()?.MemoryMegabytes ?? 0}")
            .AppendLine();

        // Sorting by the enum value gives the order in which the pages are declared. Within a
        // group the tests keep the order in which they were added, and a page without tests gets
        // no section.
        foreach (var page in tests.GroupBy(test => test.Page).OrderBy(page => page.Key))
        {
            report.AppendLine($"[{PageTitle(page.Key)}]");
            foreach (var test in page)
            {
                // NotTested is the longest state at nine characters, so a width of ten keeps the
                // id column straight.
                report.AppendLine($"{GetResult(test.Id),-10} {test.Id,-4} {test.Title}");
            }

            report.AppendLine();
        }

        return report.ToString();
    }

    private void CopyReport()
    {
        Application.Clipboard = BuildReport();
        AddLog("QA report copied to clipboard.");
    }

    private void SaveReport()
    {
        var path = Path.GetFullPath(Path.Combine(Application.DataPath, ReportFileName));
        // An earlier report of the same name is overwritten. If the write throws, the success line
        // below is not logged.
        File.WriteAllText(path, BuildReport());
        AddLog($"QA report saved: {path}");
    }
}
