using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>The root of the arrow drill. Its first level is a lesson, which gives way to another once it is done.</summary>
public sealed class FundamentalMiniGameManager : MiniGameRoot
{
    private const float OutroSeconds = 1.5f;

    public required FundamentalCharacterController CharacterController { get; init; }

    public required IReadOnlyList<DrillLevel> Levels { private get; init; }

    public MasterController CurrentMasterController { get; private set; } = null!;

    public override Camera MiniGameCamera => CurrentMasterController.MiniGameCamera;

    public override Canvas? MiniGameCanvas => CurrentMasterController.MiniGameCanvas;

    private StoredInt HasBeenPlayed => field ??= new($"{GameType}_FirstTime", max: 1);

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        var level = Levels.ForLevel(minigameLevelIndex);
        if (level.GivesWayTo is { } later && HasBeenPlayed.IsOn) level = Levels[later];
        CurrentMasterController = Node.Adopt(level.Template());
    }

    protected override void OnJustAfterMiniGameActivated()
    {
        CharacterController.Controller = CurrentMasterController.Controller;
        CurrentMasterController.OnGameStart += CharacterController.Initialize;
        CurrentMasterController.StartGame();
        CurrentMasterController.OnGameEnd += FinishGame;
        CurrentMasterController.OnGameEnd += CharacterController.EndGame;
        base.OnJustAfterMiniGameActivated();
    }

    /// <summary>The loop was faded out as the level ended, and would end with the game in any case.</summary>
    protected override void OnJustBeforeMiniGameDeActivated() { }

    private void FinishGame()
    {
        HasBeenPlayed.IsOn = true;
        StopBackground();
        FinishMiniGame(endWitDelay: OutroSeconds);
    }
}
