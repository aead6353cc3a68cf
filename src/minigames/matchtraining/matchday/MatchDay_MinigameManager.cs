namespace MiniGames.MatchDay;

/// <summary>What a finished level adds to the player card's three stats.</summary>
public readonly record struct CardGains(int Skill, int Happiness, int Popularity);

/// <summary>The root of a match day. However its plays go, it ends as a win, with the player card and the next player.</summary>
public sealed class MatchDay_MinigameManager : MiniGameRoot
{
    private const float FinishDelay = 0.5f;

    /// <summary>The match day that is being played; its plays score through it.</summary>
    private static readonly Sole<MatchDay_MinigameManager> Live = new();

    public static MatchDay_MinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public static MatchDay_Gameplay? Gameplay => Instance?.MatchGameplay;

    public required Camera Camera { get; init; }

    public required MatchDay_Gameplay MatchGameplay { get; init; }

    public required CardGains Gains { get; init; }

    /// <summary>Every play cuts between cameras of its own, and the one that is on is the one a snapshot must see.</summary>
    public override Camera MiniGameCamera => Node.FindAllBelow<Camera>().Find(camera => camera.IsLive) ?? Camera;

    public override bool HasFailScreen => true;

    /// <summary>For scene bindings: a stage is over. The shipped scenes do not call it.</summary>
    public void SendStageEvent() => StageCompleted(true);

    /// <summary>For scene bindings: hangs the camera under another node, at the same local placement.</summary>
    public void SetCameraTransform(Node reference) => Camera.Node.SetParent(reference);

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        MatchGameplay.InitGameplay(minigameLevelIndex);
        MatchGameplay.FinishGameplay += FinishGame;
    }

    protected override void OnJustBeforeMiniGameDeActivated()
    {
        MatchGameplay.FinishGameplay -= FinishGame;
        base.OnJustBeforeMiniGameDeActivated();
    }

    private void FinishGame()
    {
        StopBackground();
        FinishMiniGame(
            true, FinishDelay, skill: Gains.Skill, happiness: Gains.Happiness, popularity: Gains.Popularity, isMatchDay: true);
    }
}
