using Engine.UI;

namespace MiniGameSystem;

/// <summary>Runs one micro-game on its own, to try it out.</summary>
public sealed class MicroGameManipulator : Component
{
    /// <summary>Fresh from its template; the manipulator adopts it.</summary>
    public required MicroGameManager Manager { get; init; }

    /// <summary>The mini-game it takes itself to be opened for, which is not run.</summary>
    public required MiniGameManager MiniGameManager { get; init; }

    protected override void OnCreate()
    {
        Node.Add(new GameDataManager()).Initialize();
        MiniGameSystemManager.CaptureDefaultRenderSettings();
        Manager.PlaceUnder(Manager.Is2DGame ? Node.Canvas("Micro-game") : Node);
        Manager.ActivateMicroGame(MiniGameManager);
    }
}
