using MiniGameSystem.CharacterSelection;

namespace Playtest;

/// <summary>Picks either rookie, in the micro-game and in the mini-game.</summary>
internal sealed class CharacterSelectionPilot : Pilot<Controller>
{
    public override Tier Tier => Tier.GameScreen;

    public override bool WantsTurn => !Subject.CharacterPicked;

    public override IEnumerable<Act> Play() =>
        [Acts.Seconds(1), Finger.Click((Random.Chance(0.5f) ? Subject.LeftCharacter : Subject.RightCharacter).Button)];
}
