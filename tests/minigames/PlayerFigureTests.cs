/*
 * Begins one level of each listed game in a single run and checks that the figure on show is the
 * chosen character with the crown on. The choice and the head item go into the settings file
 * before the run is created over that folder, so they are there as saved data from the first
 * level. Each game is inspected as soon as it begins and then played out to make way for the next.
 */
using Art;
using MiniGameSystem;
using static MiniGameSystem.CustomizableCharacterData;

namespace MiniGames.Tests;

public class PlayerFigureTests
{
    // The first level of every game that shows the player. Match day comes last: its end makes the next character current.
    private const string Levels = "Ba,Ca,Da,Ea,Fa,Ga,Ha,Ia,Ja,Ka,La,Ma,Na,Oa,Pa,Ra,Sa,Ta,Ua,Va,Wa,Qa";

    private const Characters Chosen = Characters.Tallisk;

    [Fact]
    public void Every_game_shows_the_chosen_character_wearing_the_head_item_won() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        folder.Write("settings.json", $$"""
            {
                "{{SelectableCharacterManager.SELECTED_CHAR}}": {{(int)Chosen}},
                "{{HEADSLOTTYPEKEY}}": {{(int)HeadSlotTypes.ThirdItem}}
            }
            """);
        using var run = new Playthrough(new PlayOptions { Levels = Levels, DataFolder = folder.Location });

        foreach (var letter in Levels.Split(',').Select(id => id[..1]))
        {
            var game = run.Begin<MiniGameManager>();
            var current = GameManager.SelectableCharacterManager!.GetCurrentCharacter();
            Assert.Equal((letter, Chosen), (game.GameType.Letter(), current));
            Assert.True(game.Node.FindAllBelow<Person>().Any(IsChosenInCrown), $"{game.GameType} shows no {Chosen} in a crown.");
            run.PlayLevel();
        }
    });

    /// <summary>
    /// Kit and street clothes both pass, but the crown must be the one active head item, so a
    /// figure wearing a second item is refused.
    /// </summary>
    private static bool IsChosenInCrown(Person person) =>
        (person.Appearance == Cast.InKit(Chosen) || person.Appearance == Cast.InStreetClothes(Chosen))
        && Enum.GetValues<HeadItem>().All(item => person.Wearable(item).Active == (item == HeadItem.Crown));
}
