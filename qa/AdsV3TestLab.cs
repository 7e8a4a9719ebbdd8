namespace AdsMediation;

/// <summary>
/// The ad plugin's QA lab: a window of test cards that drive the live plugin, with its state, a console and a report.
/// This file holds the settings and the lifecycle; the folders beside it hold one concern each.
/// </summary>
public sealed partial class AdsV3TestLab : Component
{
    private const int GuiDepth = -1000;

    public bool allowInReleaseBuild;

    /// <summary>Multiplies the automatic scale; 0.65 to 1.5.</summary>
    public float uiScale = 1;

    /// <summary>An older test screen in the scene, which <see cref="hideLegacyTestUiRoot"/> hides while the lab lives.</summary>
    public SceneObject? legacyTestUiRoot;

    public bool hideLegacyTestUiRoot;

    /// <summary>Share of the screen; 0.5 to 0.9.</summary>
    public float qaWindowWidth = 0.72f;

    /// <summary>Share of the screen; 0.55 to 0.94.</summary>
    public float qaWindowHeight = 0.84f;

    public bool startInScenePreview;

    /// <summary>GUI units under the collapsed toolbar.</summary>
    public float scenePreviewBottomPadding = 22;

    /// <summary>In-house ads are part of the scene, so the lab would cover them.</summary>
    public bool autoHideForFullscreenAds = true;

    public bool enableDragToScroll = true;

    /// <summary>Multiplies the distance dragged; 0.5 to 3.</summary>
    public float dragScrollSensitivity = 1.15f;

    public bool autoEnableNetworkDebugLogs = true;

    /// <summary>The hashed id of the tester's device, which AdMob's ad inspector asks for.</summary>
    public string admobTestDeviceId = "";

    public bool captureEngineConsole = true;

    /// <summary>GUI units; 150 to 340.</summary>
    public float persistentConsoleHeight = 220;

    private Gui gui = null!;

    private static AdsManager? Manager => AdsManager.Instance;

    /// <summary>For the scenarios that mean nothing without the plugin, and so report an error.</summary>
    private static AdsManager RequiredManager => Manager ?? throw new InvalidOperationException("AdsManager is missing.");

    private bool IsAllowed => Application.IsDevelopmentBuild || allowInReleaseBuild;

    protected override void OnCreate()
    {
        if (!IsAllowed)
        {
            Enabled = false;
            return;
        }

        if (!levelPlayTestSuitePreparedBeforeScene)
        {
            PrepareLevelPlayTestSuite();
        }

        ShowLegacyTestUi(false);
        SubscribeEngineConsole();
        if (autoEnableNetworkDebugLogs)
        {
            ForceDebugLogging();
        }
    }

    protected override void OnStart()
    {
        scenePreviewMode = startInScenePreview;
        CaptureInitialManagerState();
        CaptureBannerConfig();
        BuildTests();
        gui = Gui.Attach(this, _ => DrawLab(), GuiDepth);

        AddLog("V3 QA Test Lab started.");
        AddLog("Use test ad IDs and Development Builds for failure injection.");
        if (autoEnableNetworkDebugLogs)
        {
            AddLog("Network debug logging is forced ON while the QA Lab is active.");
        }

        if (captureEngineConsole)
        {
            AddLog("Engine Console capture is ON. The persistent console is docked at the bottom of every QA tab.");
        }
    }

    protected override void OnUpdate()
    {
        DrainPendingEngineLogs();
        RefreshDebugLogging();
        WatchAdReadinessTransitions();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        AdsV3TestHarness.RestoreEditorBannerInput();
    }

    protected override void OnDestroy()
    {
        if (IsAllowed)
        {
            UnsubscribeEngineConsole();
            RestoreDebugLogging();
            ShowLegacyTestUi(true);
        }
    }

    private void ShowLegacyTestUi(bool shown)
    {
        if (hideLegacyTestUiRoot)
        {
            legacyTestUiRoot.Alive()?.SetActive(shown);
        }
    }
}
