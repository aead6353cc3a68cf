/*
 * Builds what outlives a single course: camera, shooter, touch input, canvas, and the manager with
 * its round. No course is built here; each becomes a template, and Bonus_Gameplay.Init calls the
 * one for its level.
 */
using Art;
using Engine.UI;
using MiniGames.Leaderboard;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Bonus;

/// <summary>Builds the bonus round: what every course shares, and the list of courses.</summary>
public static class BonusRoundTemplate
{
    public static MiniGameManager Create()
    {
        var root = new Node("Bonus round");
        var camera = root.Child("Camera").Add(new Camera());
        var shooter = ShotStage.Shooter(root, BonusMoves.Graph).Doing(BonusMoves.ShowOff);
        var input = root.TouchArea(new Bonus_InputManager());

        var canvas = root.Canvas("Canvas", order: 1);
        // Stays hidden until the start button is clicked, when Bonus_Gameplay activates it.
        var hint = ShotStage.Hint(canvas).Inactive();
        var timeUp = BonusPanels.TimeUp(canvas);

        return root.Add(new Bonus_MinigameManager
        {
            GameType = MiniGameTypes.Bonus,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 10),
            Background = new(SoundTypes.StreetBackground, Volume: 0.05f, FadeOutSeconds: 0.5f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(shooter),
            Camera = camera,
            Leaderboard = LeaderboardScreen.AddTo(root),
            Round = root.Child("Round").Add(new Bonus_Gameplay
            {
                Levels = [.. BonusCourses.All.Select(LevelOf)],
                Intro = BonusPanels.Intro(canvas),
                Hint = hint,
            }),
        });

        // The closure hands the same shooter, camera, input and time-up panel to whichever course
        // is built, so a course must not treat them as its own.
        Template<Bonus_Level> LevelOf(BonusCourse course) => () => BonusScene.Build(course, shooter, camera, input, timeUp);
    }
}
