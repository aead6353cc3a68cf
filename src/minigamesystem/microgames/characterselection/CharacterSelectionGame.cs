namespace MiniGameSystem.CharacterSelection;

/// <summary>The choice as a level of its own. It counts as having chosen, but leaves the current character as it is.</summary>
public sealed class CharacterSelectionGame : MiniGameManager
{
    private static readonly Sole<CharacterSelectionGame> Live = new();

    /// <summary>The one running.</summary>
    public static CharacterSelectionGame? Instance { get => Live.Value; private set => Live.Value = value; }

    public required Camera Camera { private get; init; }

    public required Controller Controller { get; init; }

    public override Camera MiniGameCamera => Camera;

    public override bool HideRestartButton => true;

    /// <summary>Scores for the running choice, for a scene that reports one. The shipped selection does not call it.</summary>
    public static void ScoreGain(int value) => Instance?.GainScore(value);

    /// <summary>
    /// Reports a stage of the running choice, for a scene that reports one. The shipped selection does not call it.
    /// </summary>
    public static void Completestage(bool isSuccess) => Instance?.StageCompleted(isSuccess);

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        Controller.OnFinish += () =>
            FinishMiniGame(isSuccessful: true, Controller.ReactionSeconds, selectedChar: Controller.ResultChar);
        Controller.Init();
    }
}
