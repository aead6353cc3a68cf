using Art;
using Engine.UI;
using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>Builds the interview.</summary>
public static class InterviewTemplate
{
    private static readonly Leaning Booed = new(Icons.SadFace, Palette.Red, "TOUGH CROWD!");
    private static readonly Leaning Loved = new(Icons.HappyFace, Palette.Green, "FAN FAVOURITE!");

    private static readonly Framing BackOfTheRoom = new(new(-1.6f, 3.4f, -8), new(0, 1.55f, 0));
    private static readonly Framing AtTheDesk = new(new(0, 2.1f, -4.5f), new(0, 1.74f, 0));
    private static readonly Framing FrontPage = new(new(-0.5f, 2.2f, -5.2f), new(0.03f, 1.7f, 0));

    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(BackOfTheRoom.GlideTo(AtTheDesk, "Opening", 2))
        .Triggered(InterviewGameplayManager.Ending, AtTheDesk.GlideTo(FrontPage, InterviewGameplayManager.Ending, 1.6f));

    public static MiniGameManager Create()
    {
        var root = new Node("Interview");
        var (camera, cameraAnimator) = Framing.Rig(root, CameraGraph);
        var player = root.Adopt(Person.Create(Cast.InKit(Characters.Mervane))).Placed(PressRoom.Guest);
        player.Animator.Graph = InterviewMoves.Player;
        CustomizableCharacterBehaviour.AddTo(player);

        var canvas = root.Canvas("Canvas", order: 1);
        var screen = canvas.Add(new UIManager(DialogueWidgets.Build(canvas, Booed, Loved)));

        return root.Add(new InterviewMinigameManager
        {
            GameType = MiniGameTypes.Interview,
            AttributeLevels = AttributeLevels.Gain(brain: 5, charisma: 15),
            Background = new(SoundTypes.InterviewMatchCrowd, Volume: 0.1f, FadeOutSeconds: 2),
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
