/*
 * Builds three pieces of the training screen under a canvas: the pop, the result card and the
 * level pill. Each builder creates its labels empty and hands them, with the panel that holds
 * them, to a component that it adds to the canvas and returns. What this code changes later hangs
 * on the controller's events: outcome colours go through OnOutcome, and the level-up line through
 * LevelUpNews. The handlers capture the objects just built, so a widget is created before its
 * event is wired.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>What a workout leads to: the pop, the result card, and the level that the XP goes into.</summary>
public static class TrainingResults
{
    public static CompletePopMessage Pop(SceneObject canvas, TrainingController controller)
    {
        // The band and its text are children of this clear panel, so the one reference passed on
        // as panel shows or hides them together.
        var blocker = Kit.Panel(canvas, "completePopMessage", Color.Clear).Hidden();
        var band = Kit.Shape(blocker, "band", Theme.Right);
        band.Object.Span(Anchor.Left, Anchor.Right, new Edges(0, -110)).Add(new EaseIn { From = new Vector2(-400, 0) });
        var message = Kit.Title(band.Object, "messageText", "", 130);
        Motion.Stamp(message.Object);
        OnOutcome(controller, color => band.Color = color.Darker(0.1f).WithAlpha(0.94f));
        return canvas.Add(new CompletePopMessage { panel = blocker, messageText = message });
    }

    public static TrainingCompleteResultPanel Card(SceneObject canvas, TrainingController controller)
    {
        var (root, card) = Kit.Modal(canvas, "completeResultPanel", width: 760);
        var title = Kit.Title(card, "titleText", "", 72);
        OnOutcome(controller, color => title.Color = color);

        var summary = Kit.Shape(card, "summary", Theme.Raised, Theme.PanelRadius).Object.Column(spacing: 4, padding: 22);
        var reps = Kit.Label(summary, "repsText", "", 32, Theme.Muted);
        var reward = Kit.Label(summary, "rewardText", "", 54, Theme.Verdict, weight: FontWeight.ExtraBold);
        // Called at this point so that its label becomes a child of the card after the summary and
        // before the bonus.
        LevelUpNews(card, controller);

        var bonus = Kit.Label(card, "bonusText", "", color: Theme.Ad.Lighter(0.45f), weight: FontWeight.Bold);
        var doubleXp = Kit.AdButton(card, "doubleXpRewardButton", "");
        var ways = card.Child("ways").Row(spacing: 18);
        var replay = Kit.Button(ways, "replayButton", "", Theme.Quiet, key: Key.R).Grow();
        var proceed = Kit.Button(ways, "continueButton", "", Theme.Action, key: Key.Enter).Grow();
        return canvas.Add(new TrainingCompleteResultPanel
        {
            panel = root,
            titleText = title,
            repsText = reps,
            rewardText = reward,
            bonusText = bonus,
            continueButton = proceed,
            replayButton = replay,
            doubleXpRewardButton = doubleXp,
            continueButtonText = proceed.Label,
            replayButtonText = replay.Label,
            doubleXpButtonText = doubleXp.Label,
        });
    }

    /// <summary>At the top right, beside the pause button.</summary>
    public static TrainingPlayerProgressUI Level(SceneObject canvas, TrainingController controller)
    {
        var pill = Kit.Panel(canvas, "playerProgress", radius: 20)
            .Place(Anchor.TopRight, -Theme.Margin - Theme.BarHeight - 14, -Theme.Margin, 410, Theme.BarHeight)
            .Column(spacing: 4, padding: new Edges(22, 0, 22, 6), align: Anchor.Center);
        var words = pill.Child("words").Row();
        controller.OnPlayerLevelUp.Authored(pill.Add(new Punch { Strength = 0.15f, Seconds = 0.6f }).Hit);
        return canvas.Add(new TrainingPlayerProgressUI
        {
            panel = pill,
            levelText = Kit.Title(words, "levelText", "", 28, Anchor.Left),
            xpText = Kit.Label(words, "xpText", "", Theme.CaptionSize, Theme.Muted, Anchor.Right).Grow(),
            xpSlider = Kit.Bar(pill, "xpSlider", Theme.Verdict, height: 12),
        });
    }

    private static void LevelUpNews(SceneObject card, TrainingController controller)
    {
        var news = Kit.Label(card, "levelUpText", "", 30, Theme.Reason, weight: FontWeight.Bold).Hidden();
        // Without this, the news of one level-up would still stand on the card of the next
        // exercise.
        controller.OnExerciseChanged.Authored(() => news.Object.SetActive(false));
        controller.OnPlayerLevelUp.Authored(() =>
        {
            // Read when the event fires, so the text is right only if the controller has its new
            // level before it raises the event.
            var level = controller.GetPlayerLevel();
            // Equality picks what opens at exactly this level, exercises before weights. At level
            // 3, an exercise A and a weight B that both need 3 give "Level 3! A and B unlocked";
            // with neither, the line ends in "You feel stronger".
            string[] opened =
            [
                .. controller.exercises.Where(exercise => exercise!.RequiredPlayerLevel == level).Select(exercise => exercise!.ExerciseName),
                .. controller.weightOptions.Where(weight => weight!.requiredPlayerLevel == level).Select(weight => weight!.weightName),
            ];
            news.Value = GameText.Of($"Level {level}! ") + (opened.Length > 0 ? $"{string.Join(" and ", opened)} unlocked" : "You feel stronger");
            news.Object.SetActive(true);
        });
    }

    /// <summary>
    /// Pop and Card both come here, so the band and the title agree on the outcome. Until one of
    /// the two events is raised, paint does not run and the widget keeps its first colour.
    /// </summary>
    private static void OnOutcome(TrainingController controller, Action<Color> paint)
    {
        controller.OnExerciseCompletedFullReward.Authored(() => paint(Theme.Right));
        controller.OnExerciseEndedPartialReward.Authored(() => paint(Theme.Wrong));
    }
}
