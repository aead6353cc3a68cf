/*
 * Each run of Play makes one move and ends, so the next run reads the scene afresh. A usable key
 * goes on a random shut chest that is not the mega chest. Without a key the moves come in order:
 * the mega chest, the extra keys, then the way out. Two flags outlive a run and keep the first two
 * from being repeated.
 */
using MiniGameSystem;
using Veltrum;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Spends its keys, tries the mega chest and the extra keys once each, and leaves.</summary>
internal sealed class ChestroomPilot : Pilot<ChestroomMicroGame>
{
    private const float LookSeconds = 0.7f;
    private const float AdPatienceSeconds = 2;

    private bool _triedMegaChest;
    private bool _triedMoreKeys;

    public override Tier Tier => Tier.MicroGame;

    public static Vector2 SpotOn(BaseChestBehaviour chest) =>
        chest.Node.FindAbove<ChestroomMicroGame>()!.Camera.WorldToScreen(chest.Node.ToWorld(Vector3.Up * 0.4f)).XY;

    public override IEnumerable<Act> Play()
    {
        yield return Seconds(LookSeconds);
        if (Subject.GetUsableKey() is not null)
        {
            var shut = Subject.Chests.Where(chest => !chest.IsOpened && !chest.IsRewarded).ToList();
            yield return Finger.Tap(SpotOn(Random.Pick(shut)));
            yield break;
        }

        // An ad that is not ready gets two seconds, and then the run goes on whether or not it has
        // come.
        if (!VeltrumSDK.IsRewardedAdReady()) yield return Seconds(AdPatienceSeconds);
        if (!_triedMegaChest)
        {
            // Set before the tap, so that a try that brings nothing still counts.
            _triedMegaChest = true;
            yield return Finger.Tap(SpotOn(Subject.Chests.Single(chest => chest.IsRewarded)));
        }
        else if (!_triedMoreKeys && !IsSloppy && Subject.RewardedButton!.IsLive)
        {
            _triedMoreKeys = true;
            yield return Finger.Click(Subject.RewardedButton);
        }
        else
        {
            yield return Seconds(LookSeconds);
            yield return Finger.Click(Subject.NoThanksButton!);
        }
    }
}
