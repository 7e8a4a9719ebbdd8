/*
 * Assembles the booth and the replay venue in one scene and wires the change from one to the
 * other. The venue starts hidden; the disc screen's timer, when it ends, calls InsertDisc on the
 * GameplayManager. After that the wiring follows the panels: the loading panel starts the
 * insertion, and the video controls switch the booth off and the venue on. The result screen then
 * hides those controls, and the level's end hides the result.
 */
using Calvane;
using Pryx;

namespace SecondLook.Content;

/// <summary>The booth, and once the disc is in, the venue with the replay's controls.</summary>
public static class GameplayScene
{
    /// <summary>In front of the reveal, and behind the level's end and the pause.</summary>
    private const int TopBarSortOrder = 20;

    public static void Build(SceneObject scene)
    {
        AdPlacements.Banner(scene);
        var canvas = Kit.Canvas(scene);
        // The booth takes its look area from this screen, so the screen is built first.
        var disc = new DiscScreen(canvas);
        var booth = new Booth(scene, disc.LookArea);
        booth.Radio.objectUI = RadioPanel.Build(scene, disc.Panels.discControls).Hidden();

        // Asleep until the disc has loaded, so that its camera and its keys leave the booth alone.
        var venue = scene.Child("Venue").Hidden();
        // One stage serves several users: its orbit goes to the camera bar and the manager, its
        // director to the transport bar.
        var stage = ReplayStage.Build(venue, venue.Child("Camera").Add(new Camera()));
        Costumes.Wear(scene, stage.OfficialHolder);
        var controls = disc.Panels.videoControls;
        CameraBar.Build(controls, stage.Orbit);
        var player = TransportBar.Build(controls, stage.Director);
        var decision = DecisionScreen.Build(controls, disc.NoDiscLoaded);
        FadeIn(controls);

        var topBar = Kit.Canvas(scene, "TopBar", TopBarSortOrder);
        var corner = topBar.Child("corner").Place(Anchor.TopLeft, Theme.Margin, -Theme.Margin, height: Theme.BarHeight).Row(spacing: 16);
        var pauseButton = Kit.IconButton(corner, "pauseButton", Icons.Pause);
        pauseButton.Shortcut = Key.Escape;
        var dayPanel = Kit.Panel(corner, "dayCountPanel", radius: 20).Row(padding: new Edges(40, 0)).Hidden();
        TimedAdWarning.Build(scene, topBar);
        var pause = PausePanel.Build(scene);

        // Created once the screens exist, and before the handlers below, several of which call it
        // or read its panels.
        var manager = scene.Child("Gameplay").Add(new GameplayManager
        {
            timer = disc.Timer,
            timelinesDataHolder = Levels.Catalogue,
            timelineControler = player,
            trackingCameraController = stage.Orbit,
            focusTarges = stage.FocusPoints,
            tutorialController = scene.Child("Tutorial").Add(new TutorialController()),
            dayCountText = Kit.Title(dayPanel, "dayCountText", "", 34),
            dayCountPanel = dayPanel,
            totalCashText = Kit.Coins(topBar, "totalCashText"),
            pauseButton = pauseButton,
            pausePanel = pause.Root,
            videoControlsPanel = disc.Panels,
            noLevelNotice = disc.NoLevelNotice,
            pendingDecisionPanel = decision,
            decisionResultPanel = RevealScreen.Build(scene, decision),
            completePanel = LevelEndScreen.Build(scene),
            loading = LoadingPanel.Build(scene),
        });
        FirstDayTutorial.Author(manager);

        booth.Look.onLookTutorialCompleted.Authored(() => disc.LookHint.Hidden());
        disc.Timer.OnTimerEndEvents.Authored(manager.InsertDisc);
        disc.NoLevelHome.OnClick.Authored(manager.GoHome);
        // Runs when the panel is shown, so the timer call and the booth's insertion start
        // together.
        disc.Panels.loadingDiscPanel.WhenShown(() =>
        {
            disc.Timer.StartTimer(false);
            booth.PlayInsertion();
        });
        // The swap hangs on the controls being shown, so whatever shows them also brings up the
        // venue.
        controls.WhenShown(() =>
        {
            booth.Root.SetActive(false);
            venue.SetActive(true);
        });

        // From the call on, the controls make way for the result; only a retry brings them back.
        var (reveal, visibility) = (manager.decisionResultPanel, controls.Add(new CanvasGroup()));
        // Alpha makes the controls transparent but leaves their object active, so a retry needs
        // only to set it back to 1.
        reveal.Object.WhenShown(() => visibility.Alpha = 0);
        reveal.retryButton.OnClick.Authored(() => visibility.Alpha = 1);
        manager.completePanel.Object.WhenShown(() => reveal.Hidden());
        pause.Resume.OnClick.Authored(() => manager.PauseGame(false));
        pause.Home.OnClick.Authored(manager.GoHome);
    }

    /// <summary>Comes out of the dark in which the booth ended.</summary>
    private static void FadeIn(SceneObject controls)
    {
        var dark = Kit.Shape(controls, "fade", Theme.Navy);
        // The eased value's input is 0 at the start, 0.5 after 0.2 seconds and 1 after 0.4. Alpha
        // is one minus the result, so the dark thins as the ease rises.
        dark.Object.Add(new Motion(time => dark.Color = Theme.Navy.WithAlpha(1 - Maths.EaseOut(time / 0.4f))));
    }
}
