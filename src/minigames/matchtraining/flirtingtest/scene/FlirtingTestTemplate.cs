using Art;
using Engine.UI;
using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>Builds the flirting test.</summary>
public static class FlirtingTestTemplate
{
    private static readonly Leaning Love = new(Icons.Heart, Palette.Pink, "LOVE WINS!");
    private static readonly Leaning Team = new(Icons.Ball, Palette.Orange, "TEAM FIRST!");

    private static readonly Framing Doorway = new(new(2.2f, 2.3f, -7.4f), new(0, 1.3f, 0.5f));
    private static readonly Framing AtTheTable = new(new(0, 1.2f, -4.8f), new(0, 1.3f, 0));
    private static readonly Framing TheCouple = new(new(0.15f, 1.15f, -4.4f), new(-0.02f, 1.25f, 0));
    private static readonly Framing TheTeam = new(new(-0.25f, 1.7f, -5.1f), new(0, 1.3f, 0.3f));

    private static readonly AnimationGraph CameraGraph = new AnimationGraph()
        .State(Doorway.GlideTo(AtTheTable, "Opening", SpeechManager.OpeningSeconds + 0.3f))
        .State(AtTheTable.GlideTo(TheCouple, CameraAnimatorController.GirlfriendFavored, 1.6f))
        .State(AtTheTable.GlideTo(TheTeam, CameraAnimatorController.TeamFavored, 1.6f));

    public static MiniGameManager Create()
    {
        var root = new Node("Flirting test");
        var (camera, cameraAnimator) = Framing.Rig(root, CameraGraph);
        var player = root.Adopt(Person.Create(Cast.InStreetClothes(Characters.Mervane))).Placed(Cafe.PlayerSeat);
        player.Animator.Graph = DateMoves.Player;
        CustomizableCharacterBehaviour.AddTo(player);

        var canvas = root.Canvas("Canvas", order: 1);
        var screen = canvas.Add(new UIManager(DialogueWidgets.Build(canvas, Love, Team)));

        return root.Add(new FlirtingTestMinigameManager
        {
            GameType = MiniGameTypes.FlirtingTest,
            AttributeLevels = AttributeLevels.Gain(charisma: 20),
            BasketballPlayer = player.Node.Add(new InGameCharacterBehaviour { Model = player, Looks = Cast.InStreetClothes }),
            Camera = camera,
            Gameplay = root.Child("Gameplay").Add(new FlirtingTestGameplayManager
            {
                LevelPrefabs = [.. Dates.All.Select(date => (Template<FlirtingTestLevel>)date.Build)],
                SpeechManager = root.Child("Speech").Add(new SpeechManager { UIManager = screen }),
                CharacterController = player.Node.Add(new FlirtingTestCharacterController { Person = player }),
                CameraAnimatorController = camera.Node.Add(new CameraAnimatorController { Animator = cameraAnimator }),
            }),
        });
    }
}
