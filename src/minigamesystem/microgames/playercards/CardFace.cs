/*
 * Writes a character's stats into the images and labels that CardArt.Front has laid out. Both the
 * player's own card and the match-day cards are filled this way.
 */
using Engine.UI;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>The front of a card.</summary>
public sealed class CardFace : Component
{
    public required Image Ground { get; init; }

    public required Image CharacterPhoto { get; init; }

    public required Label NameText { get; init; }

    public required Label PositionText { get; init; }

    public required Label OverallPointText { get; init; }

    public required Label SkillsPointText { get; init; }

    public required Label HappinessPointText { get; init; }

    public required Label PopularityPointText { get; init; }

    public void Show(CharacterStats stats)
    {
        (Ground.Color, CharacterPhoto.Sprite) = (stats.Color, stats.Image);
        (NameText.Text, PositionText.Text) = (stats.Name, stats.Position);
        // The average is a whole number, rounded down: 70, 70 and 71 give 70.
        OverallPointText.SetNumber(stats.Overall);
        // PlayerCardManager.ShowPlayerCard clears these three right after and counts up the
        // changes in their place.
        SkillsPointText.SetNumber(stats.Skill);
        HappinessPointText.SetNumber(stats.Happiness);
        PopularityPointText.SetNumber(stats.Popularity);
    }
}
