/*
 * Brings the game up in stages, each of which waits for the one before. OnCreate goes on at once
 * if the remote configuration has been announced, and otherwise leaves a listener that continues
 * later. SetLevelOrderAndInitialize then applies the level order, and InitializeManagers collects
 * the managers and sets up those that need no assets. LoadTemplateLists requests two lists, whose
 * callbacks both end in StartLevelLoopOnceLoaded. Only the later callback gets through, and it
 * starts the levels last.
 */
using Veltrum;

namespace MiniGameSystem;

/// <summary>The scene root. It waits for remote configuration, then starts the managers below it in a fixed order.</summary>
public sealed partial class GameManager(TikTokEventKeyHolder? tikTokEventKeyHolder = null) : Component
{
    /// <summary>The milestones the level-complete report marks, by level number.</summary>
    private readonly TikTokEventKeyHolder? _tikTokEventKeyHolder = tikTokEventKeyHolder;

    /// <summary>
    /// Null until its load has answered. The list itself is kept because the levels are given it at
    /// the end, while for the micro-games a flag is enough.
    /// </summary>
    private MiniGamesPrefabList? _miniGamesPrefabList;
    private bool _hasMicroGames;

    public required string MiniGamesPrefabListAssetReference { get; init; }

    public required string MicroGamesPrefabListAssetReference { get; init; }

    public required LevelDataList LevelManagerLevelList { get; init; }

    public required SoundManagerSoundsList SoundManagerSoundsList { get; init; }

    /// <summary>The pictures a second the game asks for.</summary>
    private const int TargetFrameRate = 60;

    private const string RemoteConfigFetched = VeltrumEvent.RemoteConfig.FETCHING_COMPLETED;

    /// <summary>
    /// True only between adding the listener and its first call, so the direct path from OnCreate
    /// does not remove a listener it never added.
    /// </summary>
    private bool _waitingForRemoteConfig;

    protected override void OnCreate()
    {
        VibrationManager.Initialize(this);
        _instance = this;
        App.TargetFrameRate = TargetFrameRate;
        App.MultiTouchEnabled = true;
        // The announcement may have been made before this component existed, and a listener added
        // now would not have heard it.
        if (VeltrumSDK.IsEventEmitted(RemoteConfigFetched))
        {
            SetLevelOrderAndInitialize();
            return;
        }

        _waitingForRemoteConfig = true;
        VeltrumSDK.AddListener(this, RemoteConfigFetched, SetLevelOrderAndInitialize);
    }

    private static void OnLevelSessionCompleted(MiniGameResult result) =>
        Managers.UI.ChangeToPopup(PopupTypes.LevelCompletePopup, result);

    private static void OnLevelSessionStarted() { }

    // It runs once: a fetch that answers after its time-out is announced a second time, during play.
    private void SetLevelOrderAndInitialize()
    {
        if (_waitingForRemoteConfig) VeltrumSDK.RemoveListener(RemoteConfigFetched, SetLevelOrderAndInitialize);
        _waitingForRemoteConfig = false;
        RCClientSetup.ApplyLevelOrder();
        InitializeManagers();
    }

    private void InitializeManagers()
    {
        GameConfig.LevelOrderParse();
        RegisterToGamePlayEventsBeforeInitialization();
        Node.Add(new AnimationController());
        // The constructor searches the tree below Node at once, so the managers must already be
        // there. The calls that follow depend on the result.
        _managers = new Managers(Node);
        Managers.GameData.Initialize();
        Managers.Characters.Initialize();
        Managers.UI.Initialize();
        // The bridge may be absent, which is no error here. The other managers in this method
        // throw if the scene lacks them.
        Managers.Bridge?.Initialize(this);
        LoadTemplateLists();
    }

    // First of all listeners, so that the popup reads the level's values before they are committed.
    private void RegisterToGamePlayEventsBeforeInitialization()
    {
        LevelManager.LevelSessionCompleted.Listen(this, OnLevelSessionCompleted);
        LevelManager.LevelSessionStarted.Listen(this, OnLevelSessionStarted);
    }

    private void LoadTemplateLists()
    {
        // Without this address neither list is requested. Without the other, the mini-games still
        // load, but the level loop does not start, since it needs both.
        if (string.IsNullOrEmpty(MiniGamesPrefabListAssetReference))
        {
            Log.Error("Address of mini games list is not valid");
            return;
        }

        AssetsManager.Load<MiniGamesPrefabList>(this, MiniGamesPrefabListAssetReference, OnMiniGamesLoaded);
        if (string.IsNullOrEmpty(MicroGamesPrefabListAssetReference)) Log.Error("Address of micro games list is not valid");
        else AssetsManager.Load<MicroGamesPrefabList>(this, MicroGamesPrefabListAssetReference, OnMicroGamesLoaded);
    }

    private void OnMiniGamesLoaded(MiniGamesPrefabList list)
    {
        _miniGamesPrefabList = list;
        Managers.MiniGames.Initialize(list);
        StartLevelLoopOnceLoaded();
    }

    private void OnMicroGamesLoaded(MicroGamesPrefabList list)
    {
        _hasMicroGames = true;
        Managers.MicroGames.Initialize(list);
        StartLevelLoopOnceLoaded();
    }

    private void StartLevelLoopOnceLoaded()
    {
        // The loads may answer in either order. If the micro-games come first, the list is still
        // null and this returns; the mini-games' callback then finds both and goes on.
        if (_miniGamesPrefabList is null || !_hasMicroGames) return;

        Managers.Tutorial.Initialize();
        Managers.RateUs.Initialize();
        Managers.Sound.Initialize(SoundManagerSoundsList);
        Managers.Connection.Initialize();
        Initialized = true;
        // Levels come last because the earlier steps must be ready for them: until Sound is
        // initialized a sound is silently dropped, and RateUs misses a completion raised before it
        // listens.
        Managers.Levels.Initialize(LevelManagerLevelList.Levels, _miniGamesPrefabList);
    }
}
