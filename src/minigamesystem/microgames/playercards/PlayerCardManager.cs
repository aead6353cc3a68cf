namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>Shows the player's card with what a mini-game has changed.</summary>
public sealed class PlayerCardManager : Component
{
    public void ShowPlayerCard(int skillChange, int happinessChange, int popularityChange, bool matchDay) { }
}
