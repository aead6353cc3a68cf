/*
 * Puts together the whole minigame: one camera, shooter, touch area, hint and offer button for all
 * courses, and the manager with its round. The courses themselves go to Shooting_Gameplay as
 * templates, not as finished scenes.
 */
using Art;
using Engine.UI;
using MiniGames.Leaderboard;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>Builds the shooting range: what every course shares, and the list of courses.</summary>
public static class ShootingRangeTemplate
{
    /// <summary>
    /// Multiplied by what GiveScore is passed: a basket with a multiplier of 2 pays 20.
    /// </summary>
    private const int MoneyPerBasket = 10;
    private const float OfferDelay = 1.5f;

    public static MiniGameManager Create() => Create(Courses.All);

    public static Shooting_MinigameManager Create(IReadOnlyList<Course> courses)
    {
        var root = new Node("Shooting range");
        var camera = root.Child("Camera").Add(new Camera());
        var shooter = ShotStage.Shooter(root, RangeMoves.Graph);
        var input = root.TouchArea(new Shooting_InputManager());

        var canvas = root.Canvas("Canvas", order: 1);
        var hint = ShotStage.Hint(canvas);

        return root.Add(new Shooting_MinigameManager
        {
            GameType = MiniGameTypes.ShootingChallenge,
            AttributeLevels = AttributeLevels.Gain(brain: 5, muscle: 10),
            Background = new(SoundTypes.StreetBackground, Volume: 0.05f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(shooter),
            Camera = camera,
            Leaderboard = LeaderboardScreen.AddTo(root),
            ScorePerShoot = MoneyPerBasket,
            Round = root.Child("Round").Add(new Shooting_Gameplay
            {
                Levels = [.. courses.Select(TemplateOf)],
                Button = BallOffer.Create(canvas),
                RewardedButtonShowDelay = OfferDelay,
                Hint = hint,
            }),
        });

        // Nothing is built until the template is called, and each call makes a new course around
        // the same shooter, camera and input. Building one also aims the shared camera at it, so
        // building them all up front would leave it on the last.
        Template<Shooting_Level> TemplateOf(Course course) => () => CourseScene.Build(course, shooter, camera, input);
    }
}
