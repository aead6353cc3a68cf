namespace MiniGameSystem;

/// <summary>Runs one mini-game on its own, to try it out: no level loop, HUD, micro-games, sound or second chance.</summary>
public class Manipulator : Component
{
    /// <summary>Fresh from its template; the manipulator adopts it.</summary>
    public required MiniGameManager Manager { get; init; }

    public int MiniGameLevelIndex { get; init; }

    public void FinishMiniGame()
    {
        if (!Manager.IsAlive) return;
        Manager.VanishMinigame();
        Manager.BeforeDeactivateMiniGame();
        Manager.AfterDeactivateMinigame();
        Manager.Node.Destroy();
    }

    protected override void OnCreate()
    {
        MiniGameSystemManager.CaptureDefaultRenderSettings();
        Node.Adopt(Manager.Inactive()).Node.IsScope = true;
        Manager.DelayedClosingMiniGameSequenceStarted.Listen(this, FinishMiniGame);
        Manager.BeforeActivationMiniGame(MiniGameLevelIndex, restarted: false);
        Manager.AfterActivationMiniGame();
    }
}
