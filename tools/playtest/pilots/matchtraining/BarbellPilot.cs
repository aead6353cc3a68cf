using MiniGames.BarbellWorkout;
using static Playtest.Acts;

namespace Playtest;

/// <summary>
/// Taps in a rhythm, quicker or slower by where the knob was a reaction ago. A sloppy player hammers away or hardly tries.
/// </summary>
internal sealed class BarbellPilot : Pilot<BarbellWorkoutMiniGameManager>
{
    private const float SlowestRate = 2;
    private const float UsualRate = 4;
    private const float FastestRate = 6.5f;
    private const float HammeringRate = 10;

    // Taps a second more for the whole length of the scale that the knob is short.
    private const float Eagerness = 14;

    private static readonly Vector2 Spot = new(700, 500);

    public override bool? WentWell => Game.IsWon;

    public override bool WantsTurn => Game.RoundNumber < Game.RoundCount;

    private Controller Game => Subject.Controller;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Finger.CanClick(Game.InputHandler));
        yield return Seconds(0.9f);

        var seen = new Queue<float>();
        var (untilTap, round) = (0f, Game.RoundNumber);
        while (Game.RoundNumber == round)
        {
            seen.Enqueue(Game.CurrentLevel.GetPulseIndicatorValue());
            var value = seen.Count > ReactionSeconds * Clock.FramesPerSecond ? seen.Dequeue() : seen.Peek();
            Finger.Release();
            if ((untilTap -= Clock.RealDelta) <= 0)
            {
                Finger.Press(Spot);
                untilTap = IsSloppy ? SloppyPause(round) : 1 / RateAt(value) + TimingError();
            }

            yield return NextFrame;
        }

        Finger.Release();
    }

    private static float SloppyPause(int round) => round % 2 == 0 ? 1 / HammeringRate : 1;

    private float RateAt(float value) =>
        Math.Clamp(UsualRate + Eagerness * (Game.CurrentLevel.CurrentPulseBar.PerfectDistance - value), SlowestRate, FastestRate);
}
