/*
 * Assembles the barbell workout's scene and returns the manager that runs it. Create builds once
 * what the levels share: the stage with its camera and lifter, the canvas, the touch area, the
 * round marks and the hint. Each workout becomes a template, a function that builds its place and
 * barbell only when called. Calling one also moves the shared stage and gives the lifter a new
 * exercise, so a template changes more than the node it returns.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>Builds the barbell workout.</summary>
public static class BarbellWorkoutTemplate
{
    /// <summary>
    /// Sets both the marks in the row and the rounds to play. A workout lists one pulse bar for
    /// each round, so a fourth round needs a fourth bar in all of them.
    /// </summary>
    private const int Rounds = 3;
    private const int MoneyPerRound = 30;
    /// <summary>
    /// At 180 the lifter would face straight back towards the camera, which stands at negative z;
    /// this turns them 13 degrees aside.
    /// </summary>
    private const float LifterYaw = 193;

    private static readonly DefaultTween WordPop = new(0.5f, Ease.OutBack);

    private static readonly Spot[] Onlookers = [new(-1.25f, 4, 165), new(1.1f, 4.1f, 195)];

    public static MiniGameManager Create()
    {
        var root = new Node("Barbell workout");
        var stage = root.Child("Stage");
        var camera = stage.Child("Camera", new(0.17f, 2.25f, -5.1f)).Turned(13, 0, 0).Add(new Camera { FieldOfView = 40 });
        var person = stage.Player().Turned(LifterYaw);
        var lifter = person.Node.Add(new Lifter(person));
        var input = root.TouchArea();
        var canvas = root.Canvas("Canvas", order: 1);
        var tapTap = TapHint(canvas);
        var repeatCircles = MarkRow.Create(canvas, Rounds).Slots.Select(slot => new RepeatCircle(slot)).ToList();

        return root.Add(new BarbellWorkoutMiniGameManager
        {
            GameType = MiniGameTypes.BarbellWorkout,
            AttributeLevels = AttributeLevels.Gain(muscle: 25),
            Background = new(SoundTypes.GymMusic, Volume: 0.2f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(person),
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                GameCanvas = canvas.Get<Canvas>(),
                InputHandler = input,
                BarbellMovementController = root.Child("Lift").Add(new BarbellMovementController
                {
                    Animator = person.Animator,
                    FaceAnimatorsArr = [person.Animator],
                    Lifter = lifter,
                    RepeatCirclesArr = repeatCircles,
                    InputHandler = input,
                    GainScore = MoneyPerRound,
                }),
                HudManager = Hud(canvas),
                Levels = [.. Workouts.All.Select(TemplateOf)],
                RoundCount = Rounds,
            }),
        });

        Template<Level> TemplateOf(Workout workout, int index) => () =>
        {
            var node = new Node("Level");
            var place = node.Adopt(workout.Place());
            // The stage has to be in position before the onlookers are created, because their
            // spots are relative to it. With the third workout's yaw of 90, the onlooker at 165
            // ends up facing 255.
            stage.At(workout.Spot.Position).Turned(workout.Spot.Yaw);
            if (workout.Platform is { } platform) stage.Show("Platform", platform, castsShadow: false);
            lifter.Take(Barbell.Create(workout.Plates, workout.Sag), workout.Lift);

            var onlookers = Onlookers.Select(spot => new Spot(stage.ToWorld(spot.Position), spot.Yaw + workout.Spot.Yaw));
            // The down and top values are the bar's heights in the lift's first and last pose,
            // 0.29 and 1.98 for Lifts.Clean, so the rules measure on the same scale as the
            // animation.
            return node.Add(new Level
            {
                PulseBars = workout.Bars,
                PulseIndicator = PulseIndicator.Create(canvas),
                BarbellOutline = node.Child("Outline").Add(new LifterOutline(person.Renderer)),
                BarbellDownValue = workout.Lift.Bottom,
                BarbellTopValue = workout.Lift.Top,
                Tuning = workout.Tuning,
                TeetersAtTop = workout.TeetersAtTop,
                IsTapTapThere = true,
                TapTap = tapTap,
                Bystanders = Bystanders.Create(place, onlookers, firstFan: 3 * index),
            });
        };
    }

    private static Hint TapHint(Node canvas)
    {
        var hint = Hint.Create(canvas, "TAP TAP! STAY ON GREEN");
        hint.AddHand(820, 470).Tapping();
        return hint;
    }

    private static HudManager Hud(Node canvas)
    {
        // Stays hidden and empty until TextIndicator.Show sets the text and activates it.
        var word = canvas.Heading("", size: 150).Sized(900, 190).At(0, 480).Tilted(4).Inactive();
        return canvas.Child("Hud").Add(new HudManager
        {
            TextIndicator = word.Node.Add(new TextIndicator(word) { IndicatorTweenData = WordPop }),
        });
    }
}
