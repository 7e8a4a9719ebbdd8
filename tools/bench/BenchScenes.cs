using AdsMediation;
using Calvane;
using Pryx;
using SecondLook.Content;

namespace SecondLook.Tools;

/// <summary>What the benchmark measures. Everything is kept moving, because the renderer reuses a scene at rest.</summary>
public static class BenchScenes
{
    private const float SecondsBetweenTaps = 0.3f;
    private const int FramesOfAVisit = 20;

    private static readonly string[] Round = ["MainMenu", "CharacterSelection", "Training", "LevelSelection", "Gameplay"];

    /// <summary>The release build leaves the lab out of its scenes, so the benchmark brings it along.</summary>
    public static SceneDefinition Lab { get; } = new("BenchLab", scene =>
    {
        AdLabScene.Build(scene);
        scene.GetInChildren<AdsV3TestLab>(includeHidden: true)!.allowInReleaseBuild = true;
    });

    /// <summary>Takes the game to each scene in turn, and answers its name and what the player does there in a frame.</summary>
    public static IEnumerable<(string Name, Action? EachFrame)> Visit(UnpacedGame game)
    {
        game.RunUntil(() => Scenes.CurrentName != "Splash");
        game.Open("MainMenu");
        yield return ("menu", null);

        game.Open("CharacterSelection");
        yield return ("wardrobe", null);

        yield return ("training", WorkOut(game));

        Oru_Utility.SetCurrentModeIndex(1);
        Prefs.SetInt("currentDay", 2);
        foreach (var sport in Levels.Sports.Where(sport => sport.Levels.Count > 0))
        {
            LoopReplay(game, sport.Levels[0]);
            yield return (sport.Art, null);
        }

        game.Open(Lab.Name);
        yield return ("lab", null);
    }

    /// <summary>Looks in on the next scene of a round of the game, which shows another level's venue each time.</summary>
    public static void Change(UnpacedGame game, int number)
    {
        if (Round[number % Round.Length] is not "Gameplay" and var scene)
        {
            game.Open(scene);
        }
        else
        {
            LoopReplay(game, Levels.All[number / Round.Length % Levels.All.Count]);
        }

        for (var frame = 0; frame < FramesOfAVisit; frame++)
        {
            game.Frame();
        }
    }

    private static Action WorkOut(UnpacedGame game)
    {
        OpenWithoutTimedAds(game, "Training");
        World.Find<TrainingController>()!.exercises[0]!.requiredRepsGoal = 999;
        game.Tap("ExerciseButton_Squats");
        game.Tap("WeightButton_Bodyweight");
        var (button, lastTap) = (game.Tap("tapButton"), Time.Now);
        return () =>
        {
            if (Time.Now - lastTap >= SecondsBetweenTaps)
            {
                lastTap = Time.Now;
                game.TapAt(button);
            }
        };
    }

    private static void LoopReplay(UnpacedGame game, Level level)
    {
        Levels.Catalogue.SetSelectedIndex(Levels.All.ToList().IndexOf(level));
        OpenWithoutTimedAds(game, "Gameplay");
        game.Tap("insertTapeButton");
        var player = GameplayManager.Instance!.timelineControler;
        game.RunUntil(() => player.isPlaying);
        player.loopTimeline = true;
    }

    private static void OpenWithoutTimedAds(UnpacedGame game, string scene)
    {
        game.Open(scene);
        World.Find<TimedAds>()!.Object.Destroy();
    }
}
