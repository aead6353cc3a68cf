/*
 * Assembles the node tree of the slam-dunk game and returns its manager, which is itself added to
 * the root. The lane, player, camera, ball, canvas and gauge are created once and shared by all
 * contests. Each contest becomes a template that builds its own scene in that shared lane when
 * invoked. Creation order follows the references: the camera needs the player, and the gauge needs
 * both the canvas and the touch area.
 */
using Art;
using Engine.UI;
using MiniGames.Dunking;
using MiniGameSystem;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>Builds the slam-dunk game: what every contest shares, and the list of contests.</summary>
public static class SlamDunkTemplate
{
    // Long enough for the slam's landing to be seen.
    private const float WaitForRunBackTime = 1.75f;

    public static SlamDunkMasterMiniGameManager Create()
    {
        var root = new Node("Slam dunk");
        var lane = root.Child("Lane");
        var player = DunkRig.Player(lane);
        var camera = DunkRig.Camera(lane, player);
        // The character drives the same player model the camera was given, and its ball hangs from
        // the lane and not from the player.
        var character = player.Node.Add(new CharacterBehaviour { Model = player, Ball = DunkRig.Ball(lane) });

        var input = root.TouchArea();
        var canvas = root.Canvas("Canvas", order: 1);
        var start = Hint.Create(canvas, "TAP TO DUNK");
        start.AddHand(780, 640).Tapping();

        var ui = canvas.Add(new UIManager
        {
            InputHandler = input,
            TutorialHand = start,
            Description = canvas.Box("Description").Sized(720, 80).AnchoredTop(y: -SafeArea.Top - 165)
                .Add(new Label("", TextStyles.Caption)),
        });
        // The tap hint is made inactive before the gauge receives its node, so it starts out
        // hidden.
        var gauge = DunkRig.Gauge(canvas, input, DunkRig.TapHint(canvas).Inactive().Node);
        root.Add(new DunkReactions { Character = character, Lane = lane, Gauge = gauge });
        // The camera's animator is the one entry in Slowed.
        var windows = root.Add(new TapWindows { Gauge = gauge, Character = character, Slowed = [camera.Animator] });

        return root.Add(new SlamDunkMasterMiniGameManager
        {
            GameType = MiniGameTypes.SlamDunk,
            AttributeLevels = AttributeLevels.Gain(muscle: 10, charisma: 10),
            Background = new(SoundTypes.StreetBackground, Volume: 0.05f),
            BasketballPlayer = character,
            Controller = root.Add(new Controller
            {
                GameCamera = camera.Camera,
                CameraRig = camera,
                Character = character,
                Levels = [.. Contests.All.Select(Level)],
                WaitForRunBackTime = WaitForRunBackTime,
                UIManager = ui,
                Windows = windows,
            }),
        });

        // Returns a delegate and builds nothing yet, so selecting over all ten contests while the
        // controller is created stays cheap.
        Template<SlamDunkMasterLevelManager> Level(Contest contest) => () => ContestScene.Build(contest, lane);
    }
}
