namespace MiniGameSystem;

/// <summary>
/// Loads, opens and closes micro-games. Each belongs to the mini-game it was opened for and never outlives it.
/// </summary>
public sealed partial class MicroGameSystemManager : Component
{
    private readonly List<MicroGameRequest> _requests = [];
    private readonly List<MicroGameManager> _openMicroGames = [];
    private IReadOnlyDictionary<MicroGameTypes, string> _microGames = new Dictionary<MicroGameTypes, string>();
    private IReadOnlyList<MicroGameConditionWrapper> _microGameConditions = [];

    public static Signal<MicroGameManager> MicroGameStarted { get; } = new();

    /// <summary>Tells whether a reward was taken. Also raised for one that a restart has dropped.</summary>
    public static Signal<bool> MicroGameFinished { get; } = new();

    /// <summary>The last of those that the mini-game's finish closed has gone, or none was open at the delayed finish.</summary>
    public static Signal AllMicroGamesFinished { get; } = new();

    /// <summary>
    /// The kinds that take part, in the order in which those that accompany play open; by default, those with a template.
    /// </summary>
    public IReadOnlyList<MicroGameConditionWrapper>? MicroGameConditions { get; init; }

    /// <summary>In the order in which their loads completed; the key system looks here for the chest room it opened.</summary>
    public IReadOnlyList<MicroGameManager> OpenMicroGames => [.. _openMicroGames];

    public void Initialize(MicroGamesPrefabList microGamesList)
    {
        _microGames = microGamesList.MicroGamePrefabs;
        _microGameConditions = MicroGameConditions
            ?? [.. _microGames.Keys.Order().Select(type => new MicroGameConditionWrapper(type))];
        var none = GameConfig.LevelOrder.Select(_ => LevelOrderItem.NoMicroGame);
        if (GameConfig.FrontMicroGameOrder.Count == 0) GameConfig.SetFrontMicroGameOrder(none);
        if (GameConfig.EndMicroGameOrder.Count == 0) GameConfig.SetEndMicroGameOrder(none);
    }

    /// <inheritdoc cref="InstantiateMicroGame"/>
    public void OpenMicroGame(
        MiniGameManager minigameManager, MicroGameTypes type, Action? beforeActivation = null, Action? afterActivation = null,
        Action? beforeDeactivation = null, Action? afterDeactivation = null) =>
        InstantiateMicroGame(minigameManager, type, beforeActivation, afterActivation, beforeDeactivation, afterDeactivation);

    /// <summary>Loads a micro-game and opens it for the mini-game, without asking its open condition.</summary>
    public void InstantiateMicroGame(
        MiniGameManager minigameManager, MicroGameTypes type, Action? beforeActivation = null, Action? afterActivation = null,
        Action? beforeDeactivation = null, Action? afterDeactivation = null)
    {
        Load(new MicroGameRequest(minigameManager, type) { Created = Connect });

        void Connect(MicroGameManager microGame)
        {
            if (beforeActivation is not null) microGame.BeforeActivatedFinished.ListenOnce(microGame, beforeActivation);
            if (afterActivation is not null) microGame.AfterActivatedFinished.ListenOnce(microGame, afterActivation);
            if (beforeDeactivation is not null) microGame.BeforeDeactivatedFinished.ListenOnce(microGame, beforeDeactivation);
            if (afterDeactivation is not null) microGame.AfterDeactivatedFinished.ListenOnce(microGame, afterDeactivation);
        }
    }

    /// <summary>Opens a micro-game that the level waits for. The level also goes on if it cannot be opened.</summary>
    internal void Play(
        MiniGameManager miniGame, MicroGameTypes type, Action<MicroGameManager>? opening = null, Action? then = null) =>
        Load(new MicroGameRequest(miniGame, type) { Created = opening, Ended = then });

    private void Load(MicroGameRequest request)
    {
        _requests.Add(request);
        request.MiniGame.WhenDestroyed(() => Drop(request));
        if (_microGames.GetValueOrDefault(request.Type) is { Length: > 0 } address)
        {
            AssetsManager.Load<Template<MicroGameManager>>(
                request.MiniGame, address, template => Open(request, template), () => End(request));
            return;
        }

        Log.Error("Address of micro game is not valid");
        End(request);
    }

    private void Open(MicroGameRequest request, Template<MicroGameManager> template)
    {
        Guard.Run(() => request.Instance = template());
        if (request.Instance is not { } microGame)
        {
            End(request);
            return;
        }

        microGame.MicroGameType = request.Type;
        microGame.Started.Listen(microGame, OnMicroGameStarted);
        microGame.Finished.Listen(microGame, OnMicroGameFinished);
        if (request.ClosesOnComplete) microGame.Finished.Listen(this, CloseMicroGamesOnComplete);
        microGame.PlaceUnder(Node);
        request.Created?.Invoke(microGame);
        _openMicroGames.Add(microGame);
        microGame.ActivateMicroGame(request.MiniGame);
        if (request.ClosesOnArrival && !microGame.IsClosing) microGame.HandleMicroGameClosing(rewardedWatched: false);
    }

    private void OnMicroGameStarted(MicroGameManager manager)
    {
        manager.Started.Remove(OnMicroGameStarted);
        MicroGameStarted.Raise(manager);
    }

    private void OnMicroGameFinished(MicroGameManager manager, bool rewardedWatched)
    {
        manager.Finished.Remove(OnMicroGameFinished);
        if (_requests.Find(request => request.Instance == manager) is not { } request) return;
        Remove(request, rewardedWatched);
        request.Ended?.Invoke();
    }

    /// <summary>Listens to those that the mini-game's finish closes; the last to go lets the finish go on.</summary>
    private void CloseMicroGamesOnComplete(MicroGameManager manager, bool rewardedWatched)
    {
        manager.Finished.Remove(CloseMicroGamesOnComplete);
        RaiseIfAllFinished();
    }

    // Also one that the finish waited for while it loaded, and that never arrived.
    private void RaiseIfAllFinished()
    {
        if (_requests.Count == 0) AllMicroGamesFinished.Raise();
    }

    /// <summary>One that could not be opened.</summary>
    private void End(MicroGameRequest request)
    {
        _requests.Remove(request);
        if (request.ClosesOnComplete) RaiseIfAllFinished();
        request.Ended?.Invoke();
    }

    /// <summary>Goes with its mini-game, which no longer waits for it.</summary>
    private void Drop(MicroGameRequest request)
    {
        request.Instance?.Finished.Remove(CloseMicroGamesOnComplete);
        Remove(request, rewardedWatched: false);
    }

    private void Remove(MicroGameRequest request, bool rewardedWatched)
    {
        if (!_requests.Remove(request) || request.Instance is not { } microGame) return;
        _openMicroGames.Remove(microGame);
        MicroGameFinished.Raise(rewardedWatched);
        microGame.Root.Destroy();
    }
}
