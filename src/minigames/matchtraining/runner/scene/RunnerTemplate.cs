/*
 * Assembles the node tree of the dribble runner once and hands it to a manager. Create makes the
 * touch area, canvas, camera and athlete first, because the managers built at the end take
 * references to them. The courses stay as templates that share one CourseScene, so whichever
 * course is built uses the same athlete controller, camera and lives.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Builds the dribble runner: what every course shares, and the list of courses.</summary>
public static class RunnerTemplate
{
    /// <summary>
    /// Hearts are spread from -116 to 116 whatever their count, so this equals the gap between
    /// neighbours only with three lives.
    /// </summary>
    private const float HeartPitch = 116;

    public static MiniGameManager Create()
    {
        var root = new Node("Dribble runner");
        var input = root.TouchArea();
        var canvas = root.Canvas("Canvas");
        // Made before the lives and the hint, so that it sits beneath them on the canvas.
        var flash = canvas.Box("Damage").Add(new Image(DamageFlash.Unhurt));
        var lives = Lives(canvas);
        var hint = Hint.Create(canvas, "HOLD AND DRAG TO DODGE");
        // Side -1 puts an arrow at x = -330 turned by 90, and side 1 mirrors it at 330 turned by
        // -90.
        foreach (var side in (int[])[-1, 1])
            hint.Icon(Icons.Arrow, 130).At(side * 330, 440).Turned(0, 0, -side * 90).Pulse(1.15f);
        hint.AddHand(790, 470).Tracing(t => new Vector2(110 * Moves.Sine(t), 0), seconds: 1.6f);

        var camera = RunnerCamera.Create(root);
        var damage = flash.Node.Add(new Animator { Graph = DamageFlash.Graph, Channels = [Channel.Tint(flash)] });
        var athlete = Athlete.Create(root, input, camera, damage);
        var scene = new CourseScene(athlete.Controller, camera, lives);

        return root.Add(new RunnerChallengeMinigameManager
        {
            GameType = MiniGameTypes.RunnerChallenge,
            AttributeLevels = AttributeLevels.Gain(brain: 5, muscle: 15),
            Background = new(SoundTypes.StreetBackground, Volume: 0.05f, FadeOutSeconds: 0.1f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(athlete.Person),
            Camera = camera.Node.FindBelow<Camera>()!,
            Gameplay = root.Add(new RunnerChallengeGameplayManager
            {
                CameraController = camera,
                CharacterController = athlete.Controller,
                TapToStartManager = root.Add(new TapToStartManager { InputHandler = input, Hint = hint }),
                LevelManager = root.Add(new LevelManager
                {
                    Levels = [.. Courses.All.Select(course => new Template<RunnerLevel>(() => scene.Build(course)))],
                    CharacterController = athlete.Controller,
                }),
            }),
        });
    }

    private static UiManager Lives(Node canvas)
    {
        var row = canvas.Box("Lives").Sized(CharacterController.Lives * HeartPitch + 36, 120).AnchoredTop(y: -SafeArea.Top - 66);
        row.Plate(Skins.Pill, Palette.Ink.WithAlpha(0.62f));
        var hearts = new List<Node>();
        // Each place holds two hearts. Only the larger, upper one goes into the list for the
        // UiManager; the dark one stays behind it as a backing.
        foreach (var x in Outlines.Spread(-HeartPitch, HeartPitch, CharacterController.Lives))
        {
            row.Icon(Icons.Heart, 84).At(x, 0).Color = Palette.Ink.WithAlpha(0.55f);
            hearts.Add(row.Icon(Icons.Heart, 104).At(x, 0).Node);
        }

        return row.Add(new UiManager(hearts));
    }
}
