using Art;
using Engine.UI;
using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>Builds the interview.</summary>
public static class InterviewTemplate
{
    private const int Money = 50;
    private const float FieldOfView = 36;

    private static readonly Leaning Booed = new(Icons.SadFace, Palette.Red, "TOUGH CROWD!");
    private static readonly Leaning Loved = new(Icons.HappyFace, Palette.Green, "FAN FAVOURITE!");

    private static readonly View BackOfTheRoom = new(new(0, 1.55f, 0), Yaw: 11, Pitch: 13, Distance: 8.4f);
    private static readonly View AtTheDesk = new(new(0, 1.74f, 0), Yaw: 0, Pitch: 4.6f, Distance: 4.5f);
    private static readonly View FrontPage = new(new(0.03f, 1.7f, 0), Yaw: 4, Pitch: 5.5f, Distance: 5.2f);

    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(CameraCrane.Through("Opening", (0, BackOfTheRoom), (2, AtTheDesk)))
        .Triggered(InterviewGameplayManager.Ending,
            CameraCrane.Through(InterviewGameplayManager.Ending, (0, AtTheDesk), (1.6f, FrontPage)));

    public static MiniGameManager Create()
    {
        var root = new Node("Interview");
        var (camera, cameraAnimator) = CameraCrane.Build(root, CameraGraph);
        camera.FieldOfView = FieldOfView;
        var player = root.Adopt(Person.Create(Cast.InKit(Characters.Mervane))).Placed(PressRoom.Guest);
        player.Animator.Graph = InterviewMoves.Player;
        CustomizableCharacterBehaviour.AddTo(player);

        var canvas = root.Canvas("Canvas", order: 1);
        var screen = canvas.Add(new UIManager(DialogueWidgets.Build(canvas, Booed, Loved)));

        return root.Add(new InterviewMinigameManager
        {
            GameType = MiniGameTypes.Interview,
            AttributeLevels = AttributeLevels.Gain(brain: 5, charisma: 15),
            Background = new(SoundTypes.InterviewMatchCrowd, Volume: 0.1f),
            EndGameScore = Money,
            BasketballPlayer = player.Node.Add(new InGameCharacterBehaviour { Model = player }),
            Camera = camera,
            Gameplay = root.Child("Gameplay").Add(new InterviewGameplayManager
            {
                LevelPrefabs = [.. Interviews.All.Select(interview => (Template<PressConference>)interview.Build)],
                SpeechManager = root.Child("Speech").Add(new SpeechManager { UIManager = screen }),
                CharacterController = player.Node.Add(new CharacterController
                {
                    Person = player,
                    Confetti = Effects.ScreenConfetti(canvas).OnCue(),
                }),
                CameraAnim = cameraAnimator,
            }),
        });
    }
}
