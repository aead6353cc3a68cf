using MiniGameSystem;

namespace Playtest;

/// <summary>Presses each slot once, and then leaves the finger to the game.</summary>
internal sealed class ToolsetPilot : Pilot<ToolsetMicroGame>
{
    private int _nextSlot;

    public override Tier Tier => Tier.MicroGame;

    public override bool WantsTurn => !Subject.IsClosing && _nextSlot < Subject.Slots.Count;

    public override IEnumerable<Act> Play()
    {
        yield return Acts.Seconds(0.5f);
        if (!WantsTurn) yield break;

        yield return Finger.Click(Subject.Slots[_nextSlot].Button);
        _nextSlot++;
    }
}
