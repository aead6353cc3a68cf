/*
 * Makes both acts at once, so the button is looked up before the reaction is played.
 */
using Services;

namespace Playtest;

/// <summary>Accepts the consent dialog.</summary>
internal sealed class AlertPilot : Pilot<AlertDialog>
{
    public override Tier Tier => Tier.Device;

    public override IEnumerable<Act> Play() => [React(), Finger.Click(Subject.FirstButton)];
}
