/*
 * Submits after picking the last star, or clicks the not-now button if sloppy; the buttons are
 * looked up before the first act is played.
 */
using Services;

namespace Playtest;

/// <summary>Gives five stars, or puts it off.</summary>
internal sealed class ReviewPilot : Pilot<ReviewDialog>
{
    public override Tier Tier => Tier.Device;

    public override IEnumerable<Act> Play() => IsSloppy
        ? [React(), Finger.Click(Subject.NotNowButton)]
        : [React(), Finger.Click(Subject.Stars[^1]), React(), Finger.Click(Subject.SubmitButton)];
}
