using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace SecondLook.Tools;

/// <summary>What the tools' commands share.</summary>
public static class Verb
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public static Option<int> Number(string name, string description, int byDefault, int least = 1)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var value) && value < least)
            {
                result.AddError($"{name} must be at least {least}.");
            }
        });
        return option;
    }

    public static void PrintJson(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, Json));

    /// <summary>Another copy of the tools, with its standard output to be read. A process runs only one game at a time.</summary>
    public static Process StartCopy(params string[] arguments) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SecondLook.Tools"), arguments) { RedirectStandardOutput = true })!;
}
