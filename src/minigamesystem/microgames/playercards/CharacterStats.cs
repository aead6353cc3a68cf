using Engine.UI;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>What is printed on a character's card.</summary>
public sealed record CharacterStats(
    string Name, string Position, int Skill, int Happiness, int Popularity, Sprite Image, Color Color)
{
    public int Overall => (Skill + Happiness + Popularity) / 3;
}
