using MiniGames.FlipOnFinger;
using static Playtest.Acts;

namespace Playtest;

/// <summary>
/// Keeps the finger a little past where the ball was a reaction ago, so that it rolls back. A sloppy player only gets as far as
/// the tutorial asks.
/// </summary>
internal sealed class FlipOnFingerPilot : Pilot<FlipOnFinger_MiniGame>
{
    private const float Middle = (FlipOnFinger_Hand.XMin + FlipOnFinger_Hand.XMax) / 2;
    private const float PixelsPerFrame = 14;
    private const float SloppyPixelsPerFrame = 0.2f;
    private const float FingerY = 500;

    // How far past the ball the finger goes, on the side away from the middle.
    private const float Overtake = 0.075f;

    // A hand that stops early or late misses its mark by this much for each second.
    private const float MissPerSecond = 0.4f;

    public override bool? WentWell => Game.IsWon;

    public override bool WantsTurn => !Game.LevelFinish;

    private FlipOnFinger_Controller Game => Subject.Controller;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Finger.CanClick(Game.InputManager)
            && (Game.BallBehaviour.IsBalancing || Game.TutorialController.TapToStartTutorial.Node.Active));
        if (!Game.BallBehaviour.IsBalancing) yield return Seconds(1);
        Finger.Press(new(Screen.Center.X + (Game.Hand.TargetX - Middle) / FlipOnFinger_Hand.StepSize, FingerY));

        var seen = new Queue<float>();
        var miss = 0f;
        for (var frame = 0; !Game.LevelFinish; frame++)
        {
            seen.Enqueue(Game.BallBehaviour.Node.Position.X);
            var ballX = seen.Count > ReactionSeconds * Clock.FramesPerSecond ? seen.Dequeue() : seen.Peek();
            if (frame % 20 == 0) miss = TimingError() * MissPerSecond;

            if (Game.TutorialController.IsActive)
            {
                yield return React();
                Drag(Game.BallBehaviour.Drift / FlipOnFinger_Hand.StepSize, PixelsPerFrame);
                yield return NextFrame;
            }

            var goal = ballX + Math.Clamp(ballX - Middle, -Overtake, Overtake) + miss;
            goal = Math.Clamp(goal, FlipOnFinger_Hand.XMin, FlipOnFinger_Hand.XMax);
            Drag((goal - Game.Hand.TargetX) / FlipOnFinger_Hand.StepSize, IsSloppy ? SloppyPixelsPerFrame : PixelsPerFrame);
            yield return NextFrame;
        }

        Finger.Release();
    }

    private void Drag(float pixels, float most) =>
        Finger.MoveTo(Finger.Position + new Vector2(Math.Clamp(pixels, -most, most), 0));
}
