/*
 * Builds a fill bar with two animators, one to open the frame and one to swell the meter inside
 * it. They sit on separate nodes, so a swell during the opening does not overwrite its scale.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The look of a <see cref="BarController"/>. It is hidden until it is shown.</summary>
public static class FillBar
{
    /// <summary>
    /// Rests at scale 0 until Open is triggered; the 0.4-second spring is over well before
    /// BarController disables this animator at 1.5 seconds.
    /// </summary>
    private static readonly AnimationGraph Opening = new AnimationGraph()
        .State(new Clip(FillBarMoves.Closed, 0).Scale(0, (0, 0)))
        .Triggered(FillBarMoves.Open, new Clip(FillBarMoves.Open, 0.4f).Scale(0, (0, 0), (0.4f, 1, Ease.OutBack)), fade: 0);

    /// <summary>
    /// Starts and ends at scale 1, so the meter returns to its size after each swell.
    /// </summary>
    private static readonly AnimationGraph Raising = new AnimationGraph()
        .State(FillBarMoves.Still)
        .Triggered(FillBarMoves.Raise, new Clip(FillBarMoves.Raise, 0.3f).Scale(0, (0, 1), (0.1f, 1.12f), (0.3f, 1)), fade: 0);

    public static BarController Create(IOwner parent, float width, float height, Color color)
    {
        var node = parent.Box("Fill bar").Sized(width, height);
        var frame = node.Box("Frame").Inactive();
        var meter = frame.Bar(width, height, color);
        return node.Add(new BarController
        {
            BarParent = frame,
            Animator = frame.Add(new Animator { Graph = Opening }),
            FillImage = meter.Fill,
            RaiseAnimator = meter.Node.Add(new Animator { Graph = Raising }),
        });
    }
}
