using Engine.UI;

namespace MiniGameSystem;

/// <summary>Runs one micro-game on its own, to try it out.</summary>
public sealed class MicroGameManipulator : Component
{
    /// <summary>Fresh from its template; the manipulator adopts it.</summary>
    public required MicroGameManager Manager { get; init; }

    /// <summary>The mini-game it takes itself to be opened for, which is not run.</summary>
    public required MiniGameManager MiniGameManager { get; init; }

    /// <summary>Without the game's interface around it, a 2D micro-game fills a canvas of the manipulator's own.</summary>
    protected override void OnCreate()
    {
        Node.Add(new GameDataManager()).Initialize();
        MiniGameSystemManager.CaptureDefaultRenderSettings();
        Manager.Root.Active = false;
        if (Manager.Is2DGame) UIManager.Set2DMicroGameUnderOverlay(Manager.Root, Node.Canvas("2D canvas"));
        else Node.Adopt(Manager.Root);
        Manager.ActivateMicroGame(MiniGameManager);
    }
}
