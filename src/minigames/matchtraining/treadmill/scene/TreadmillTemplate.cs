/*
 * Assembles the whole treadmill game in code. Create makes the root, camera and runner once, and
 * wraps each workout in a template that calls Build when it is invoked. Build makes a fresh node
 * with the place, machine, canvas and buttons of that workout, and moves the shared runner and
 * camera to it. The smaller methods each build one piece of the canvas and return the component
 * that the buttons' behaviour drives.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Treadmill;

/// <summary>Builds the treadmill run: the runner, and a workout around them.</summary>
public static class TreadmillTemplate
{
    private const int FinishMoney = 50;
    private const float NeedleSwing = 84;
    private const float FieldOfView = 47;

    private static readonly Vector3 Eye = new(0.15f, 2.1f, -5.2f);
    private static readonly Vector3 Focus = new(0.15f, 0.88f, 0);

    public static MiniGameManager Create()
    {
        var root = new Node("Treadmill");
        var camera = root.Child("Camera").Add(new Camera { FieldOfView = FieldOfView });
        // Runner and camera hang from the root, not from a workout, so the levels share them and
        // Build only has to reposition them.
        var runner = root.Player(RunnerMoves.Graph);

        return root.Add(new Treadmill_MinigameManager
        {
            GameType = MiniGameTypes.Treadmill,
            AttributeLevels = AttributeLevels.Gain(muscle: 20),
            EndGameScore = FinishMoney,
            Background = new(SoundTypes.GymMusic, Volume: 0.25f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(runner),
            Camera = camera,
            Gameplay = root.Child("Run").Add(new Treadmill_Gameplay { Levels = [.. Workouts.All.Select(TemplateOf)] }),
        });

        // Captures the workout but builds nothing yet; the scene is made when the returned
        // delegate is called.
        Template<ButtonsBehaviour> TemplateOf(Workout workout) => () => Build(workout, runner, camera);
    }

    private static ButtonsBehaviour Build(Workout workout, Person runner, Camera camera)
    {
        var (root, (floor, yaw)) = (new Node("Workout"), workout.Spot);
        var place = root.Adopt(workout.Place());
        Machine.Build(root.Child("Machine", floor).Turned(yaw), workout.Paint, runner.Animator);
        // Takes the machine's spot and yaw but stands at deck height, so that the feet meet the
        // belt and not the floor.
        runner.At(floor with { Y = Machine.DeckHeight }).Turned(yaw);
        // Eye and Focus are offsets from the machine and share their x, so the view runs straight
        // along z. For a machine at x -3, z -5 the camera stands at x -2.85, z -10.2.
        camera.At(floor + Eye).Node.LookAt(floor + Focus);

        var canvas = root.Canvas("Canvas");
        var steps = runner.Node.Add(new SoundAnimationTrigger());
        // The buttons get the same gap as the pace, so their rings run out in step with the
        // workout's timing.
        var buttons = root.Add(new ButtonsBehaviour
        {
            Pace = workout.Pace,
            Treadmill = Speedometer(canvas, runner, steps),
            StepBar = StepBar(canvas),
            LeftButton = StepButtons.Create(canvas, -1, workout.Pace.GapBetweenShowAndTap),
            RightButton = StepButtons.Create(canvas, 1, workout.Pace.GapBetweenShowAndTap),
            Tutorial = Tutorial(canvas),
        });

        // The onlooker stands relative to the machine: for one at x -3, z -5 that is x -4.45, z
        // -1.8.
        var mate = new Spot(floor.X - 1.45f, floor.Z + 3.2f, 155);
        root.Add(new TreadmillReactions
        {
            Buttons = buttons,
            Runner = runner,
            Steps = steps,
            Mate = Bystanders.Create(place, [mate], firstFan: workout.Mate),
            Sweat = Effects.Sweat(runner).At(0, 1.75f, 0.1f).OnCue(),
            Canvas = canvas,
        });
        return buttons;
    }

    private static TreadmillBehaviour Speedometer(Node canvas, Person runner, SoundAnimationTrigger steps)
    {
        var panel = canvas.Box("Speedometer").Sized(340, 260).AnchoredBottom(345, 1320);
        panel.Plate(Skins.Card, Palette.Ink.WithAlpha(0.88f));
        var gauge = Gauge.Create(panel, 310).At(0, -38);
        // Starts the needle at the rotation given below as the minimum, so it does not jump when
        // the behaviour takes over.
        gauge.Needle.Tilted(NeedleSwing);

        var treadmill = gauge.Node.Add(new TreadmillBehaviour
        {
            MaxSpeed = Workouts.MaxSpeed,
            CorrectMinSpeed = Workouts.SprintSpeed,
            SpeedDifferenceSize = Workouts.SpeedPerTap,
            MinArrowRotation = NeedleSwing,
            MaxArrowRotation = -NeedleSwing,
            Arrow = gauge.Needle,
            CharacterAnimator = runner.Animator,
            SoundAnimationTrigger = steps,
        });
        // The zone's edge comes from the behaviour's own conversion of speed to angle, so it stays
        // true to the needle if the sprint speed or swing changes.
        gauge.ShowZone(-90, treadmill.ArrowRotationAt(Workouts.SprintSpeed));
        gauge.Heading("SPEED", 48).Sized(300, 70).At(0, -54);
        return treadmill;
    }

    private static StepbarBehaviour StepBar(Node canvas)
    {
        var bar = canvas.Bar(560, 52, Palette.Gold).AnchoredTop(y: -SafeArea.Top - 50);
        bar.Icon(Icons.Trophy, 104).AnchoredRight();
        return bar.Node.Add(new StepbarBehaviour { FilledImage = bar });
    }

    private static Hint Tutorial(Node canvas)
    {
        var hint = Hint.Create(canvas, "TAP THE LIT FOOT");
        // Points at the right button, whose centre is 135 from the middle: the hand sits 180 to
        // the right and at a height of 480.
        hint.AddHand(Screen.Center.X + StepButtons.Size / 2 + 45, StepButtons.Y + 55);
        return hint;
    }
}
