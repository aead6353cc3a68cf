namespace MiniGames.Dribbling;

/// <summary>The root of a dribbling game that is not finished: it has no game type, so no level leads to it.</summary>
public sealed class Dribbling_MinigameManager : GameplayMiniGame<Dribbling_Gameplay>
{
    private const float FinishDelay = 0.1f;

    public void FinishGame() => FinishMiniGame(endWitDelay: FinishDelay);
}
