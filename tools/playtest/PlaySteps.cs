using Calvane;
using Pryx;
using SecondLook.Headless;

namespace SecondLook.Tools;

/// <summary>What a player does in the play scene, through its real controls.</summary>
public static class PlaySteps
{
    private static TimelineData Level => GameplayManager.Instance!.timelinesDataHolder.currentTimeline!;

    /// <summary>Waits, and meanwhile closes each full-screen ad as soon as it can be closed.</summary>
    public static Driver CloseAdsUntil(this Driver game, Func<bool> condition) => game.WaitUntil(() =>
    {
        if (game.CanTap("closeAd"))
        {
            game.Tap("closeAd");
        }

        return !Playtest.AdIsInTheWay && condition();
    });

    /// <summary>Waits through loading panels and ads until the control can be tapped.</summary>
    public static Driver Reach(this Driver game, string control) => game.CloseAdsUntil(() => game.CanTap(control));

    /// <summary>Ends with the replay playing and the options shown.</summary>
    public static Driver InsertDisc(this Driver game) =>
        game.Tap("insertTapeButton").WaitUntil(() => GameplayManager.Instance!.videoControlsPanel.videoControls.ActiveSelf).Frames(1);

    /// <summary>Chooses the right or a wrong option for each half, and makes the call. Ends as the reveal begins.</summary>
    public static Driver Rule(this Driver game, bool verdict = true, bool reason = true) => game
        .Choose("verdict", Level.correctResponseIndex, verdict)
        .Choose("reason", Level.correctReasonIndex, reason)
        .Tap("finalizeDecision");

    /// <summary>Ends on the retry offer, or at the level's end.</summary>
    public static Driver AwaitResult(this Driver game) => game.WaitUntil(() =>
        GameplayManager.Instance is { } day && (day.completePanel.Object.ActiveSelf || day.decisionResultPanel.retryOptionPanel.ActiveSelf));

    /// <summary>From the booth to the end of a completed level.</summary>
    public static Driver WinLevel(this Driver game) => game.InsertDisc().Rule().AwaitResult();

    private static Driver Choose(this Driver game, string half, int correctIndex, bool rightly) => game.Tap(game.Controls
        .Select(control => control.Name)
        .First(name => name.StartsWith(half, StringComparison.Ordinal) && int.TryParse(name[half.Length..], out var index)
            && index == correctIndex == rightly));
}
