/*
 * Turns each moment of the game into animation, sound and vibration on the machine, the player and
 * the background. It decides nothing: the Controller calls one method per event and passes what it
 * needs, such as whether the reels hit the jackpot. The lights carry over between calls: BasketIn
 * sets them racing, and ReelsStopped, Offer or ExtraBall moves them on.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>How the machine, the room and the player answer each turn of the game.</summary>
public sealed class SlotShow : Component
{
    private const float CounterShrinkSeconds = 0.25f;
    private const float TutorialScaleTime = 0.2f;
    private const float WaitForBallCountInitAnim = 0.3f;

    public required SlotMachine Machine { get; init; }

    public required Animator BgAnim { private get; init; }

    public required Person Player { private get; init; }

    public required Hint Hint { private get; init; }

    /// <summary>It grows in from nothing.</summary>
    public required PointingHand TutorialHand { get; init; }

    public required PrizeDisplay BallWin { private get; init; }

    public void Begin(ViewType prize)
    {
        // The prize is dressed at the start, so Award only has to switch it on.
        BallWin.Ball.Look = prize;
        foreach (var picture in Machine.PrizePictures) picture.Sprite = BallPictures.Of(prize);
    }

    public void Teach(bool withHand)
    {
        TutorialHand.ScaleTo(1, TutorialScaleTime);
        // The hand grows either way; this alone decides whether it is seen.
        TutorialHand.Node.Active = withHand;
        Hint.PopIn();
    }

    public void RemoveTutorial()
    {
        TutorialHand.Enabled = false;
        TutorialHand.ScaleTo(0, TutorialScaleTime);
        // Each ball's first press comes here, so the hint may have gone already.
        if (Hint.Node.Active) Hint.PopOut();
    }

    /// <summary>The counter comes in with the balls of the first stage, and swells a moment later.</summary>
    public void ShowBallCounter(int total)
    {
        Machine.BallCounterText.Text = $"{total}/{total}";
        Machine.BallCounter.Node.Active = true;
        this.Delay(WaitForBallCountInitAnim, () => Machine.BallCounter.Enabled = true);
    }

    public void CountBalls(int left, int total)
    {
        // Two balls read "1/2" and then "0/2" as they settle; the extra ball reads "1/1" before
        // its throw.
        Machine.BallCounterText.Text = $"{left}/{total}";
        Machine.BallCounter.Play(SlotClips.CounterDecrease);
    }

    public void Thrown(bool isLastBall)
    {
        Player.Play(SlotClips.Hoping);
        // No count follows the extra ball, so the counter can go. Earlier throws still need it
        // when the ball settles.
        if (isLastBall) Machine.BallCounter.ScaleTo(0, CounterShrinkSeconds);
    }

    public void HoopBounce()
    {
        Machine.Hoop.Shake();
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        SoundManager.PlayOneShotWithRandomPitch(Heard.Rim, 0.9f, 1.1f, volumeMultiplier: 0.7f);
    }

    public void BasketIn()
    {
        Machine.SlotAnim.Play(SlotClips.Still);
        Machine.DiamondAnim.Trigger(SlotClips.BasketIn);
        Machine.LightsAnim.Play(SlotClips.Racing);
        Effects.Sparkles(Machine.Hoop.Net).Once();
    }

    public void Missed() => Player.Play(Moves.Despair, then: Moves.HandsOnHips);

    public void ReelsStopped(bool isJackpot)
    {
        if (!isJackpot)
        {
            // A basket that wins nothing also ends in despair: the racing lights calm down and the
            // player's hope is over.
            Machine.LightsAnim.Play(SlotClips.Lights);
            Player.Play(Moves.Despair, then: Moves.HandsOnHips);
            return;
        }

        Flash();
        Player.Play(Moves.Cheer);
        Machine.Payout.Play();
    }

    public void Offer()
    {
        Flash();
        // Flash has just switched the strokes on. Only the offer triggers Win on them; the jackpot
        // shows them without it.
        Machine.WinStrokes.Trigger(SlotClips.Win);
    }

    public void ExtraBall()
    {
        Machine.WinStrokes.Inactive();
        Machine.LightsAnim.Play(SlotClips.Lights);
        Player.Play(Moves.Clap);
    }

    public void Award() => BallWin.Root.Active = true;

    /// <summary>
    /// Shared by the jackpot and the offer. The strokes it switches on stay until ExtraBall hides
    /// them.
    /// </summary>
    private void Flash()
    {
        Machine.WinStrokes.Node.Active = true;
        Machine.LightsAnim.Trigger(SlotClips.SlotStop);
        BgAnim.Play(SlotClips.BGRewarded);
    }
}
