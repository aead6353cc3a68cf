namespace MiniGameSystem;

/// <summary>Runs one micro-game on its own, to try it out. The shipped game does not use it.</summary>
public sealed class MicroGameManipulator : Component
{
    private MicroGameManager? _manager;

    /// <summary>Holds the micro-game, fresh from its template.</summary>
    public required Node MicroManagerObject { get; init; }

    /// <summary>The mini-game it takes itself to be opened for, which is not run.</summary>
    public required MiniGameManager MiniGameManager { get; init; }

    /// <summary>Without the game's interface around it, a 2D micro-game fills this canvas.</summary>
    public required Node Canvas2D { get; init; }

    protected override void OnCreate()
    {
        Node.Add(new GameDataManager()).Initialize();
        _manager = MicroManagerObject.FindBelow<MicroGameManager>()
            ?? throw new InvalidOperationException($"{MicroManagerObject.Name} holds no micro-game.");
        MiniGameSystemManager.CaptureDefaultRenderSettings();
        if (_manager.Is2DGame) UIManager.Set2DMicroGameUnderOverlay(_manager.Root, Canvas2D);
        else MiniGameSystemManager.OpenLightAndShadowSettingsOverridedPrefab(_manager);
        _manager.ActivateMicroGame(MiniGameManager);
    }
}
