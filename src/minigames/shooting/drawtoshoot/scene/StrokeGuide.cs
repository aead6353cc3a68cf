/*
 * Builds the first-stroke lesson on a canvas. Create makes an inactive hint, and Show projects
 * ball and rim to the screen, then gives dots and moving hand one shared curve.
 */
using Art;
using Engine.UI;

namespace MiniGames.DrawToShoot;

/// <summary>A dotted curve from the ball to the hoop, and a hand that traces it.</summary>
public sealed class StrokeGuide(Hint hint) : Component
{
    private const int Dots = 11;
    private const float Bow = 210;
    private const float TraceSeconds = 0.9f;

    public static StrokeGuide Create(Node canvas)
    {
        var hint = Hint.Create(canvas, "DRAW A LINE TO THE HOOP").Inactive();
        return hint.Node.Add(new StrokeGuide(hint));
    }

    public void Show(Camera camera, Vector3 ball, Vector3 rim)
    {
        var from = camera.WorldToScreen(ball).XY;
        var way = camera.WorldToScreen(rim).XY - from;
        var dots = Node.Box("Dots").Sized(0);
        var hand = hint.AddHand(from.X, from.Y).Tracing(Offset, TraceSeconds);
        // The box takes the hand's place, so one Offset measures from the same origin for both.
        dots.At(hand.Node.LocalPosition);
        foreach (var share in Outlines.Spread(0, 1, Dots))
            dots.Box("Dot").Sized(30).At(Offset(share).WithZ()).EdgedPlate(Skins.Pill, Color.White);
        hint.PopIn();

        // The sine is zero at both ends: share 0.5 gives half the way plus 210 along X.
        Vector2 Offset(float share) => way * share + Vector2.UnitX * (Bow * MathF.Sin(MathF.PI * share));
    }

    public void Dismiss() => hint.Dismiss();
}
