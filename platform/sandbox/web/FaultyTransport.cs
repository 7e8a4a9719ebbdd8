/*
 * Wraps another transport and applies the configured faults to its answers. Send picks a rule by
 * the path's ending, waits if the rule has a delay, then either answers with the rule's own status
 * and body or passes the query on. Answers for ads.json that come from the server go through Edit
 * when there are edits to make.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading;

namespace SecondLook.Sandbox;

/// <summary>Stands between the game and whichever server it uses, to delay, replace or edit the answers.</summary>
internal sealed class FaultyTransport(IWebTransport server, SandboxFaults faults) : IWebTransport
{
    public void Send(WebQuery query, Action<WebReply> answer, CancellationToken cancellation)
    {
        var path = query.Address.AbsolutePath;
        // The last matching rule wins, so a later one overrides an earlier one. Without a match
        // the query goes on at once.
        var rule = faults.Web.FindLast(rule => path.EndsWith(rule.Path, StringComparison.Ordinal));
        if (rule is { Delay: > 0 })
        {
            MainThread.After(rule.Delay, Forward);
        }
        else
        {
            Forward();
        }

        void Forward()
        {
            // A rule without a status only delays; one with a status never reaches the server, and
            // its body is not edited.
            if (rule?.Status is { } status)
            {
                answer(new WebReply(status, Encoding.UTF8.GetBytes(rule.Body)));
            }
            else
            {
                // Copied when the query is forwarded, after any delay, so changes made while the
                // answer is pending do not affect it.
                var edits = path.EndsWith("/ads.json", StringComparison.Ordinal) ? faults.AdConfiguration.ToArray() : [];
                server.Send(query, reply => answer(edits.Length > 0 ? Edit(reply, edits) : reply), cancellation);
            }
        }
    }

    /// <summary>An answer that is no configuration stays as it is.</summary>
    private static WebReply Edit(WebReply reply, KeyValuePair<string, string>[] edits)
    {
        try
        {
            var document = JsonNode.Parse(reply.Body) as JsonObject;
            if (document?["Android"] is not JsonArray entries)
            {
                return reply;
            }

            foreach (var entry in entries.OfType<JsonObject>())
            {
                // Adds the key if the entry lacks it, and writes the value as a JSON string, even
                // when it looks like a number.
                Array.ForEach(edits, edit => entry[edit.Key] = edit.Value);
            }

            return reply with { Body = Encoding.UTF8.GetBytes(document.ToJsonString()) };
        }
        catch (JsonException)
        {
            return reply;
        }
    }
}
