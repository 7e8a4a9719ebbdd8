/*
 * Turns text commands into calls on one Driver, and the outcome of each into a JSON reply. Run
 * reads the lines, Answer splits off the verb and turns the expected exceptions into an error
 * reply, and Execute matches the verb together with its arguments. The commands act on the same
 * game one after another, so a reply reflects what the earlier ones left behind.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SecondLook.Headless;

/// <summary>Drives a game by lines of text, and answers each with one line of JSON.</summary>
public sealed class CommandReader(Driver game)
{
    /// <summary>
    /// The relaxed encoder keeps accented letters readable but still escapes line breaks, so a
    /// reply stays on one line. Without the named literals, a NaN or infinite number would make the
    /// serializer throw an ArgumentException, which Answer does not catch.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public void Run(TextReader input, TextWriter output)
    {
        while (input.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
            {
                output.WriteLine(Answer(line));
                // A caller that waits for the reply before sending its next command would hang if
                // the reply stayed in a buffer.
                output.Flush();
            }
        }
    }

    public string Answer(string line)
    {
        try
        {
            // Only the first space splits, and the end is not trimmed, so "type a  b" passes on "a
            // b" with both spaces. A verb alone gets an empty rest.
            var words = line.TrimStart().Split(' ', 2);
            return JsonSerializer.Serialize(Execute(words[0], words.ElementAtOrDefault(1) ?? ""), Json);
        }
        catch (Exception exception) when (exception is DriverException or IOException or UnauthorizedAccessException)
        {
            return JsonSerializer.Serialize(new { ok = false, error = exception.Message }, Json);
        }
    }

    /// <summary>
    /// Refuses NaN, negative numbers and overflow: "1e99" parses as infinity and fails the finite
    /// check. The invariant culture reads "0.5" alike on every machine.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) && number >= 0
            ? number
            : throw new DriverException($"'{text}' is not a number from 0 up.");

    private Driver PressKey(string name, float seconds)
    {
        // A named key carries code 0, while "5" becomes Key.Other with code 53, its character
        // value, which tells it apart from other unnamed keys.
        var (key, code) = KeyNamed(name);
        return game.Key(key, seconds, code);
    }

    /// <summary>A key by its name, or one without a name of its own, such as 5 or a comma, by its character.</summary>
    private static (Key Key, int Code) KeyNamed(string name) => name switch
    {
        _ when name.All(char.IsLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) => (key, 0),
        [var sign] when !char.IsLetter(sign) => (Key.Other, sign),
        _ => throw new DriverException(
            $"There is no key '{name}'. The keys are: {string.Join(", ", Enum.GetNames<Key>())}, and any other character, such as 5."),
    };

    private object Execute(string verb, string rest)
    {
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb, words)
        {
            case ("see", []):
                return new
                {
                    ok = true,
                    scene = game.Scene,
                    timeScale = Time.Scale,
                    texts = game.Texts,
                    controls = game.Controls.Select(control => new { name = control.Name, text = control.Text, enabled = control.Enabled }),
                    faults = game.Faults.Select(fault => fault.ToString()),
                };
            case ("pref", [_, ..]):
                return new { ok = true, value = Prefs.Get(rest.Trim()) };
        }

        // The number of words is part of each match, so "wait" without seconds falls through to
        // the error. Tap and shot take the whole trimmed rest, so their names may hold spaces;
        // slide and key need a name of one word.
        _ = (verb, words) switch
        {
            ("tap", [_, ..]) => game.Tap(rest.Trim()),
            ("slide", [var name, var fraction]) => game.Slide(name, Number(fraction)),
            ("type", _) => game.Type(rest),
            ("key", [var name]) => PressKey(name, Driver.FrameSeconds),
            ("key", [var name, var seconds]) => PressKey(name, Number(seconds)),
            ("wait", [var seconds]) => game.Wait(Number(seconds)),
            ("net", [var state and ("on" or "off")]) => game.Network(state == "on"),
            ("minimise", []) => game.Minimise(),
            ("restore", []) => game.Restore(),
            ("shot", [_, ..]) => game.Shot(rest.Trim()),
            _ => throw new DriverException($"Cannot do '{$"{verb} {rest}".Trim()}'. The commands are: see, tap NAME, slide NAME FRACTION, "
                + "type TEXT, key NAME [SECONDS], wait SECONDS, pref KEY, net on|off, minimise, restore, shot FILE."),
        };
        // This says only that the driver finished the command. Exceptions that escaped a callback
        // appear among the faults of "see".
        return new { ok = true };
    }
}
