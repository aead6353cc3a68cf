using MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;
using static Playtest.Acts;

namespace Playtest;

/// <summary>
/// Drags the runner to the gap in each row, once the last one is behind. A sloppy player makes for the obstacles.
/// </summary>
internal sealed class RunnerPilot : Pilot<RunnerChallengeMinigameManager>
{
    private const float PixelsPerFrame = 22;
    private const float FingerY = 500;
    private const float EdgeMargin = 20;
    private const float ClearOfRow = 0.4f;

    // A hand that stops early or late misses its mark by this many metres for each second.
    private const float MissPerSecond = 4;

    public override bool? WentWell => Runner.CrashCount < CharacterController.Lives;

    public override bool WantsTurn => !Runner.IsOver;

    private CharacterController Runner => Subject.Gameplay.CharacterController;

    private float Z => Runner.MovingObject.Position.Z;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Finger.CanClick(Runner.InputManager));
        yield return Seconds(0.8f);
        Finger.Press(new(Screen.Center.X, FingerY));

        foreach (var row in Runner.Level.Rows.Where(row => row.Z > Z))
        {
            yield return React();
            var miss = TimingError() * MissPerSecond;
            while (Z < row.Z + ClearOfRow)
            {
                SteerTo(IsSloppy ? row.Obstacles[0].Node.Position.X : row.GapX + miss);
                yield return NextFrame;
            }
        }

        yield return Until(() => Runner.IsOver);
    }

    private void SteerTo(float x)
    {
        var pixels = (x - Runner.TargetPosWithoutLerp.Position.X) / Runner.Steering.StepSize;
        if (!Runner.IsRunning || MathF.Abs(pixels) < 1) return;

        var next = Finger.Position.X + Math.Clamp(pixels, -PixelsPerFrame, PixelsPerFrame);
        if (next is < EdgeMargin or > Screen.Width - EdgeMargin) Finger.Press(new(Screen.Center.X, FingerY));
        else Finger.MoveTo(new(next, FingerY));
    }
}
