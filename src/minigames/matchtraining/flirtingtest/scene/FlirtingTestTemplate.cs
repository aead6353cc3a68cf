/*
 * Puts the whole minigame together: the set, the screen, the camera and the managers that run the
 * date. Create makes the parts that others need first and passes them on through required
 * properties. The levels are handed over as builders, and only the chosen one is built when the
 * game starts.
 */
using Art;
using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>Builds the flirting test.</summary>
public static class FlirtingTestTemplate
{
    private const int Money = 50;

    private static readonly Leaning Love = new(Icons.Heart, Palette.Pink);
    private static readonly Leaning Team = new(Icons.Ball, Palette.Orange);

    private static readonly View Doorway = new(new(0, 1.3f, 0.5f), Yaw: -15, Pitch: 7, Distance: 8.3f);
    /// <summary>
    /// The opening ends on this view and both endings start from it, so the camera does not jump
    /// when an ending begins. Move it and all three shots follow.
    /// </summary>
    private static readonly View AtTheTable = new(new(0, 1.3f, 0), Yaw: 0, Pitch: -1.2f, Distance: 4.8f);
    private static readonly View TheCouple = new(new(0, 1.25f, 0), Yaw: -2, Pitch: -1.3f, Distance: 4.4f);
    private static readonly View TheTeam = new(new(0, 1.3f, 0.3f), Yaw: 2.5f, Pitch: 4, Distance: 5.4f);

    /// <summary>
    /// Has to stand below the views, which it reads while the class is initialized. The opening
    /// lasts 1.5 + 0.3 = 1.8 seconds, so the bar starts to appear while the camera is still
    /// settling. CafeCamera's attribute refers to this field by a string, so rename both together.
    /// </summary>
    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(CameraCrane.Through(CafeCamera.Opening, (0, Doorway), (SpeechManager.OpeningSeconds + 0.3f, AtTheTable)))
        .State(CameraCrane.Through(CafeCamera.GirlfriendFavored, (0, AtTheTable), (1.6f, TheCouple)))
        .State(CameraCrane.Through(CafeCamera.TeamFavored, (0, AtTheTable), (1.6f, TheTeam)));

    public static MiniGameManager Create()
    {
        var set = DialogueSet.Build("Flirting test", CameraGraph, Cast.InStreetClothes, Cafe.PlayerSeat, DateMoves.Player);
        // The question amount is that of the longest date, which is 7, and stays the same for
        // shorter ones.
        var screen = set.Canvas.Add(new UIManager(DialogueWidgets.Build(set.Canvas, Love, Team))
        {
            EaseTypeEnter = Ease.OutBack,
            EaseTypeExit = Ease.OutExpo,
            QuestionAmount = Dates.All.Max(date => date.Speech.Phases.Count),
            MaxBarAmount = DialogueWidgets.MarkerTravel,
        });

        // Made before the managers, because the speech manager requires it at construction.
        var camera = set.Camera.Node.Add(new CameraAnimatorController { Animator = set.CameraAnimator });

        return set.Root.Add(new FlirtingTestMinigameManager
        {
            GameType = MiniGameTypes.FlirtingTest,
            AttributeLevels = AttributeLevels.Gain(charisma: 20),
            EndGameScore = Money,
            BasketballPlayer = set.BasketballPlayer,
            Camera = set.Camera,
            Gameplay = set.Root.Child("Gameplay").Add(new FlirtingTestGameplayManager
            {
                LevelPrefabs = [.. Dates.All.Select(date => (Template<FlirtingTestLevel>)date.Build)],
                SpeechManager = set.Root.Child("Speech").Add(new SpeechManager
                {
                    UIManager = screen,
                    CameraAnimatorController = camera,
                }),
                CharacterController = set.Player.Node.Add(new FlirtingTestCharacterController { Person = set.Player }),
            }),
        });
    }
}
