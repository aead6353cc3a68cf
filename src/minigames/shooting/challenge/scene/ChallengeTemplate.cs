/*
 * Assembles the node tree of the mini-game: one player figure, touch area, camera and set of
 * screens, which serve whichever match is played. The matches are only listed here, as templates;
 * Controller.Init picks one by level index and builds its scene then.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>Builds the shoot-out: what every match shares, and the list of matches.</summary>
public static class ChallengeTemplate
{
    public static MiniGameManager Create()
    {
        var root = new Node("Shoot-out");
        // The figure and the touch area belong to the root and are handed to each match scene that
        // is built.
        var player = ShotStage.Shooter(root, ChallengeMoves.Player);
        var input = root.TouchArea();
        var canvas = root.Canvas("Canvas", order: 1);

        return root.Add(new ChallengeMiniGameManager
        {
            GameType = MiniGameTypes.Challenge,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 10),
            EndGameScore = 100,
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player),
            Controller = root.Child("Game").Add(new Controller
            {
                GameCamera = root.Child("Camera").Add(new Camera { FieldOfView = 46 }),
                Levels = [.. Matches.All.Select(LevelOf)],
                CharacterSprites = [.. Enum.GetValues<Characters>().Select(Portraits.Of)],
                Hint = ShotStage.Hint(canvas, handX: 470).Inactive(),
                StartUi = ChallengeScreens.Start(canvas),
                OpponentFindingUi = FindingScreen.Create(canvas),
                EndScreenUi = ChallengeScreens.End(canvas),
            }),
        });

        // Returns a function rather than a level, so Create builds no court. Each call of it
        // builds a new scene around the same player and input.
        Template<Level> LevelOf(Match match) => () => MatchScene.Build(match, player, input);
    }
}
