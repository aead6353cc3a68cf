using Engine.UI;
using MiniGameSystem;

namespace Playtest;

/// <summary>Goes on to the next level.</summary>
internal sealed class LevelEndPilot : Pilot<LevelEndPopupUI>
{
    public override Tier Tier => Tier.Popup;

    public override IEnumerable<Act> Play() => [React(), Finger.Click(Subject.Node.FindBelow<Button>()!)];
}
