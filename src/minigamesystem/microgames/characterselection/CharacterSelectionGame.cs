namespace MiniGameSystem.CharacterSelection;

/// <summary>The choice as a level of its own. It counts as having chosen, but leaves the current character as it is.</summary>
public sealed class CharacterSelectionGame : MiniGameManager
{
    public required Camera Camera { private get; init; }

    public required Controller Controller { get; init; }

    public override Camera MiniGameCamera => Camera;

    public override bool HideRestartButton => true;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Controller.Picked += _ => FinishMiniGame(isSuccessful: true, Controller.ReactionSeconds);
        Controller.Init();
    }
}
