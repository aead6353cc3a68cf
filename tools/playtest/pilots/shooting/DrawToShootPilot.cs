using MiniGames.DrawToShoot;
using static Playtest.Acts;

namespace Playtest;

/// <summary>
/// Draws a curve from the ball to the hoop. Its hand is as far off as its timing would be; a sloppy one aims beside the hoop.
/// </summary>
internal sealed class DrawToShootPilot : Pilot<DrawToShootMiniGameManager>
{
    private const float PixelsPerSecondOfError = 600;
    private const float WidestBow = 250;
    private const float SloppyAside = 250;

    private Controller Game => Subject.Controller;

    public override bool? WentWell => Game.Level.UiController.Results is var results && results.Hits * 2 > results.Count;

    public override IEnumerable<Act> Play()
    {
        yield return Until(() => Game.NodeCreator.TakesInput);
        yield return React();
        yield return Seconds(0.5f);

        var from = Game.GameCamera.WorldToScreen(Game.Level.Character.Model.BallSocket.Position).XY;
        var to = Game.GameCamera.WorldToScreen(Game.Level.Hoop.Model.RimCenter).XY;
        to += new Vector2(TimingError(), TimingError()) * PixelsPerSecondOfError;
        if (IsSloppy) to.X += SloppyAside * (Random.Value < 0.5f ? -1 : 1);
        var bow = Vector2.UnitX * Random.Range(-WidestBow, WidestBow);
        yield return Finger.Drag(t => Vector2.Lerp(from, to, t) + bow * MathF.Sin(MathF.PI * t), seconds: 0.5f);
    }
}
