/*
 * Checks the choice between two characters, both as a screen that comes up ahead of a level and as
 * a level of its own, and the attributes stored for a character. A test starts a playthrough
 * inside Isolated.Run, reaches its screen or game, drives it through taps or direct calls, and
 * compares the result with Storage.Settings and the live objects. The first test reads the
 * analytics journal at its very end, because that ends the run.
 */
using Art;
using MiniGameSystem.CharacterSelection;
using Playtest;

namespace MiniGameSystem.Tests;

public class CharacterSelectionTests
{
    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void The_first_tap_decides_who_plays_the_first_level(string side) => Isolated.Run(side, static side =>
    {
        using var run = new Playthrough(new()
        {
            Levels = "Ba",
            RemoteConfig = """{ "CharacterSelectionEnabled": true }""",
            Startup = SampleItems.Boot,
        });
        var choice = run.Reach<Controller>();
        var (who, picked, other) = side == "Left"
            ? (Characters.Mervane, choice.LeftCharacter, choice.RightCharacter)
            : (Characters.Quillet, choice.RightCharacter, choice.LeftCharacter);
        // Press and release go in with no run between them, and the tap on the other side follows
        // at once, so a second choice arrives while the first is still being carried out. Only the
        // first may count: for "Left", Mervane is stored and the right model gets no appearance
        // number.
        run.World.Input.Press(picked.Button.Node.Position.XY);
        run.World.Input.Release(picked.Button.Node.Position.XY);
        run.Tap(other.Button.Node.Position.XY);

        Assert.Equal((int)who, Storage.Settings.GetInt("SelectedChar", -1));
        Assert.Equal(1, Storage.Settings.GetInt("_CharacterSelected"));
        Assert.Equal(1, Storage.Settings.GetInt("CharacterSelectionPlayedLast"));
        Assert.Equal(Cast.InKit(who), picked.Character.Model.Appearance);
        Assert.Null(other.Character.Model.Appearance.Number);
        // Pins the closing between two bounds: still alive after 1.3 s, gone after 0.3 s more.
        run.Run(1.3f);
        Assert.True(choice.IsAlive);
        run.Run(0.3f);
        Assert.False(choice.IsAlive);
        Assert.Equal(Cast.InKit(who), run.Begin<SampleGame>().Player.Appearance);

        // The remote config still enables the choice, so the restart shows that a choice once made
        // is not asked for again. Two seconds give the screen time to appear if it were going to.
        run.Begin<SampleGame>().RestartMiniGame();
        run.Run(2);
        Assert.Null(Scene.Root.FindBelow<Controller>());
        // Single also fails if the second tap had reported a finish of its own.
        var finish = Assert.Single(run.Events(), sent => sent.Name == "GD_CharacterSelectionFinish_Finish");
        Assert.Equal(side, finish.Parameters.GetProperty("SelectedCharacter").GetString());
    });

    [Fact]
    public void As_a_level_it_is_won_by_a_tap_on_a_player_and_keeps_the_current_character() => Isolated.Run(static () =>
    {
        using var run = OfferRun.Start("Aa");
        var game = run.Reach<CharacterSelectionGame>();
        var money = LevelManager.Session.Score;
        // With a score of m before the call, the session must read m + 5 and the instance must
        // still be this game, all before any tap.
        CharacterSelectionGame.ScoreGain(5);
        CharacterSelectionGame.Completestage(true);
        Assert.Equal((game, money + 5), (CharacterSelectionGame.Instance, LevelManager.Session.Score));
        run.Tap(game.MiniGameCamera.WorldToScreen(game.Controller.LeftCharacter.Character.Node.Position + Vector3.Up * 1.5f).XY);

        Assert.True(game.IsFinished && SelectableCharacterManager.HasChosen);
        Assert.True(run.PlayLevel().Won);
        // The left player was tapped and the level won, yet Quillet must still be the current
        // character.
        Assert.Equal(Characters.Quillet, GameManager.SelectableCharacterManager!.GetCurrentCharacter());
    });

    [Fact]
    public void Each_character_keeps_its_attributes_under_its_name() => Isolated.Run(static () =>
    {
        using var run = OfferRun.Start("Ba");
        run.Begin<SampleGame>();
        var characters = GameManager.SelectableCharacterManager!;
        Assert.Equal((55, 70, 65), (Stored("Quillet_POWER"), Stored("Quillet_SPEED"), Stored("Quillet_AIM")));
        characters.UpgradeCurrentPlayer(StatTypes.Power, 5);
        Assert.Equal(55, Stored("Quillet_POWER"));

        characters.SetCurrentCharacter(Characters.Tallisk);
        characters.UpgradeCurrentPlayer(StatTypes.Aim, 5);
        // The upgrade follows whichever character is current at the call, so the 75 must appear
        // under Tallisk's key and in the live info alike.
        Assert.Equal((75, 2), (Stored("Tallisk_AIM"), Stored("SelectedChar")));
        Assert.Equal(75, characters.InfoOf(Characters.Tallisk)[StatTypes.Aim]);

        // The default of -1 tells a missing key from a stored zero.
        static int Stored(string key) => Storage.Settings.GetInt(key, -1);
    });
}
