/*
 * Assembles the whole minigame: the set, then the screen on its canvas, then the speech manager
 * that drives the screen, and last the managers that use all of these. One SpeechManager and one
 * UIManager are shared, so that the player, the level and the screen follow the same talk. Rooms
 * are not built here; each level is passed on as its Build method and made when the gameplay
 * manager adopts it.
 */
using Art;
using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>Builds the interview.</summary>
public static class InterviewTemplate
{
    private const int Money = 50;

    private static readonly Leaning Booed = new(Icons.SadFace, Palette.Red);
    private static readonly Leaning Loved = new(Icons.HappyFace, Palette.Green);

    private static readonly View BackOfTheRoom = new(new(0, 1.55f, 0), Yaw: 11, Pitch: 13, Distance: 8.4f);
    private static readonly View AtTheDesk = new(new(0, 1.74f, 0), Yaw: 0, Pitch: 4.6f, Distance: 4.5f);
    private static readonly View FrontPage = new(new(0.03f, 1.7f, 0), Yaw: 4, Pitch: 5.5f, Distance: 5.2f);

    /// <summary>
    /// The ending starts from the view where the opening stops, so the camera does not jump once
    /// the opening has run its two seconds.
    /// </summary>
    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(CameraCrane.Through(PressRoomCamera.Opening, (0, BackOfTheRoom), (2, AtTheDesk)))
        .Triggered(PressRoomCamera.Ending,
            CameraCrane.Through(PressRoomCamera.Ending, (0, AtTheDesk), (1.6f, FrontPage)));

    public static MiniGameManager Create()
    {
        var set = DialogueSet.Build("Interview", CameraGraph, Cast.InKit, PressRoom.Guest, InterviewMoves.Player);
        // One screen serves all the levels, so it is sized for the longest interview, which has
        // seven questions.
        var screen = set.Canvas.Add(new UIManager(DialogueWidgets.Build(set.Canvas, Booed, Loved))
        {
            QuestionAmount = Interviews.All.Max(interview => interview.Dialogue.SpeechPhases.Count),
            MaxBarAmount = DialogueWidgets.MarkerTravel,
        });

        // AllLevelData here and LevelPrefabs below both follow the order of Interviews.All, which
        // keeps a room matched with its own questions.
        var speech = set.Root.Child("Speech").Add(new SpeechManager
        {
            UIManager = screen,
            AllLevelData = [.. Interviews.All.Select(interview => interview.Dialogue)],
        });
        return set.Root.Add(new InterviewMinigameManager
        {
            GameType = MiniGameTypes.Interview,
            AttributeLevels = AttributeLevels.Gain(brain: 5, charisma: 15),
            Background = new(SoundTypes.InterviewMatchCrowd, Volume: 0.1f),
            EndGameScore = Money,
            BasketballPlayer = set.BasketballPlayer,
            Camera = set.Camera,
            Gameplay = set.Root.Child("Gameplay").Add(new InterviewGameplayManager
            {
                LevelPrefabs = [.. Interviews.All.Select(interview => (Template<PressConference>)interview.Build)],
                SpeechManager = speech,
                CharacterController = set.Player.Node.Add(new CharacterController
                {
                    SpeechManager = speech,
                    Person = set.Player,
                    UIManager = screen,
                    Confetti = Effects.ScreenConfetti(set.Canvas).OnCue(),
                }),
                CameraAnim = set.CameraAnimator,
            }),
        });
    }
}
