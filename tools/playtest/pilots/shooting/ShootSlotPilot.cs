using MiniGames.ShootSlot;
using static Playtest.Acts;

namespace Playtest;

/// <summary>Flicks each ball, and asks for the extra one once. A sloppy flick is weak or crooked.</summary>
internal abstract class ShootSlotPilot<T> : Pilot<T> where T : Component
{
    private const float LookSeconds = 0.8f;

    // What a second of timing error is worth in pixels, across and along the flick.
    private static readonly Vector2 Wobble = new(1200, 2400);
    private static readonly Vector2 Start = new(540, 440);

    private bool _triedAd;

    public override bool? WentWell => Game.IsPrizeTaken;

    protected abstract Controller Game { get; }

    public override IEnumerable<Act> Play()
    {
        yield return Seconds(LookSeconds);
        if (Game.Ball is { IsReady: true })
        {
            var flick = new Vector2(0, IsSloppy ? 380 : 680) + new Vector2(TimingError(), TimingError()) * Wobble;
            yield return Finger.Swipe(Start, Start + flick);
        }
        else if (Game.UiManager.InputNoThanks.IsLive)
        {
            yield return Seconds(LookSeconds);
            var button = _triedAd ? Game.UiManager.InputNoThanks : Game.UiManager.InputRewarded;
            _triedAd = true;
            yield return Finger.Tap(Game.GameCamera.WorldToScreen(button.Node.Position).XY);
        }
    }
}

internal sealed class ShootSlotMiniGamePilot : ShootSlotPilot<ShootSlotMiniGameManager>
{
    protected override Controller Game => Subject.Controller;
}

internal sealed class ShootSlotMicroGamePilot : ShootSlotPilot<ShootSlotMicroGameManager>
{
    public override Tier Tier => Tier.MicroGame;

    protected override Controller Game => Subject.Controller;
}
