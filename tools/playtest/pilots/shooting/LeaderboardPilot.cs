/*
 * Waits for the way out to be pressable, then times one click on the swinging multiplier before it
 * falls back on leaving.
 */
using MiniGames.Leaderboard;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Tries once for the multiplied reward, unless sloppy, and otherwise leaves by the other button.</summary>
internal sealed class LeaderboardPilot : Pilot<LeaderboardManagerIteration>
{
    private const int GoodMultiplier = 3;

    private bool _hasTriedClaim;

    public override Tier Tier => Tier.GameScreen;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Finger.CanClick(Subject.NoThanks.Button));
        yield return React();
        if (!IsSloppy && !_hasTriedClaim && Subject.ClaimBoost is { } claim && Finger.CanClick(claim.ClaimButton))
        {
            // Seeing a low multiplier first makes the next wait end as it rises to 3, not late in
            // a high spell that may be about to end.
            yield return Until(() => claim.CurrentMultiplier < GoodMultiplier);
            yield return Until(() => claim.CurrentMultiplier >= GoodMultiplier);
            yield return Seconds(0.1f + TimingError());
            _hasTriedClaim = true;
            yield return Finger.Click(claim.ClaimButton);
        }

        // Also reached after a click on the claim.
        yield return Finger.Click(Subject.NoThanks.Button);
    }
}
