/*
 * Turns a JSON file into the sandbox's fault settings, or refuses it with one StartupException
 * that names the file and the reason. Parsing catches unknown names and values, and the checks
 * after it catch what the serializer lets through: nulls inside lists and unusable delays.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SecondLook.Sandbox;

/// <summary><see cref="SandboxFaults"/> as JSON. It is read strictly: a misspelt fault that did nothing would mislead a tester.</summary>
public static class FaultFile
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <exception cref="StartupException">The file cannot be read, or holds something that the sandbox does not know.</exception>
    public static SandboxFaults Read(string path)
    {
        SandboxFaults? faults;
        try
        {
            using var file = File.OpenRead(path);
            faults = JsonSerializer.Deserialize<SandboxFaults>(file, Strict);
        }
        catch (JsonException problem)
        {
            // LineNumber counts from zero, so 1 is added to match what an editor shows.
            throw Refusal(path, $"line {problem.LineNumber + 1} (at {problem.Path}) is not valid JSON, or not a known setting or value.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Refusal(path, problem.Message);
        }

        // A file holding just "null" deserializes to null without an exception, and the nullable
        // annotations are not enforced for the elements of a list, so both are checked here.
        if (faults is null || faults.Ads.Contains(null!) || faults.Web.Contains(null!))
        {
            throw Refusal(path, "it holds null where an object belongs.");
        }

        // Every delay, those of the web rules included, must pass the same test. NaN fails the
        // comparison, and infinity needs the check of its own.
        float[] delays = [faults.StartUpDelay, faults.LoadDelay, faults.DisplayDelay, faults.LateRewardDelay, .. faults.Web.Select(rule => rule.Delay)];
        return delays.All(delay => delay >= 0 && float.IsFinite(delay)) ? faults : throw Refusal(path, "a delay must be 0 or more seconds.");
    }

    /// <summary>
    /// Line breaks in the path or the reason become spaces, which keeps the message on one line.
    /// </summary>
    private static StartupException Refusal(string path, string reason) =>
        new($"Cannot use the sandbox file '{path}': {reason}".ReplaceLineEndings(" "));
}
