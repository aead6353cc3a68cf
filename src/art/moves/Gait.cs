/*
 * Works out a walking or running pose from a phase, with Vigour blending each measure between a
 * stroll and a sprint through By. At places the feet with FootAt, half a cycle apart, and the
 * hands with HandAt, and ToMove turns a function of the phase into a loop with two step events.
 */
namespace Art;

/// <summary>A way of getting along: two steps, the right foot landing at phase 0.</summary>
/// <param name="Contact">The share of the cycle that a foot is on the floor for.</param>
/// <param name="Stride">How far a foot goes back in that time.</param>
/// <param name="Vigour">0 for a stroll, 1 for a sprint.</param>
public sealed record Gait(float Seconds, float Contact, float Stride, float Vigour)
{
    public static Gait Walking { get; } = new(1.04f, 0.58f, 0.68f, 0);

    /// <summary>
    /// A Contact below 0.5 leaves moments with both feet in the air, here 0.44 of the cycle;
    /// walking, at 0.58, has both down for 0.16.
    /// </summary>
    public static Gait Running { get; } = new(0.62f, 0.28f, 0.74f, 1);

    /// <summary>
    /// The pace at which a planted foot stays put on the floor: walking gives 0.68 / (0.58 × 1.04),
    /// about 1.13 a second, and running about 4.26.
    /// </summary>
    public float Speed => Stride / (Contact * Seconds);

    /// <summary>A loop of this gait's length that announces its steps.</summary>
    public Move ToMove(string name, Func<float, Pose> poseAtPhase) =>
        Move.Cycle(name, Seconds, poseAtPhase).Event(0, MoveEvents.Step).Event(Seconds / 2, MoveEvents.Step);

    public Pose At(float phase)
    {
        var rightAhead = Moves.Sine(phase + By(0.25f, 0.36f));
        // The doubled phase gives one swing for each foot, timed from the middle of the contact.
        var overFoot = Moves.Sine(2 * (phase - Contact / 2) + 0.25f);
        return Poses.Stand with
        {
            Hips = new(By(0.018f, 0.008f) * Moves.Sine(phase), By(-0.035f, -0.055f) + By(0.02f, -0.042f) * overFoot,
                By(0, 0.05f)),
            Pelvis = new(By(2, 10), -By(6, 9) * rightAhead, By(2, 3) * Moves.Sine(phase)),
            Spine = new(By(0, 5) + By(0, 2) * overFoot, By(11, 22) * rightAhead, -2 * Moves.Sine(phase)),
            Head = new(By(0, 3) + 1.5f * overFoot, 2 * rightAhead, 0),
            RightFoot = FootAt(phase),
            LeftFoot = FootAt(phase + 0.5f),
            RightHand = HandAt(-rightAhead),
            LeftHand = HandAt(rightAhead),
            Face = Blender.Lerp(Expression.Neutral, Expression.Focused with { Smile = 0.5f, Open = 0.25f }, Vigour),
        };
    }

    private float By(float strolling, float sprinting) => float.Lerp(strolling, sprinting, Vigour);

    /// <summary>
    /// On the floor the foot slides back evenly from front to front - Stride; in the air a curve
    /// brings it forward again. Both halves meet in place and pitch, so a change to one end must be
    /// made in the other half too.
    /// </summary>
    private Foot FootAt(float phase)
    {
        phase = Maths.Wrap(phase, 1);
        var (front, landing, leaving) = (Stride * By(0.47f, 0.42f), By(-16, -6), By(34, 48));
        if (phase < Contact)
        {
            var t = phase / Contact;
            return new Foot(0.115f, 0, front - Stride * t,
                landing * Maths.SmoothStep(0.25f, 0, t) + leaving * Maths.SmoothStep(0.55f, 1, t), 5);
        }

        var swing = (phase - Contact) / (1 - Contact);
        var trail = -Stride * By(0.5f, 1.5f);
        var ahead = Vector4.Dot(Hermite.Weights(swing), new Vector4(front - Stride, trail, front, trail));
        // The power moves the peak forward to about 0.44 of the swing, and Max stops rounding from
        // pushing the foot below the floor.
        var lift = By(0.07f, 0.36f) * MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(swing, 0.85f)));
        var pitch = float.Lerp(leaving, landing, Maths.SmoothStep(By(0, 0.3f), 0.95f, swing)) + By(0, 45)
            * MathF.Sin(MathF.PI * MathF.Min(1, swing * 1.5f));
        return new Foot(0.115f, lift, ahead, pitch, 5);
    }

    /// <summary>
    /// At passes the right hand the negated swing of the right foot, so arms and legs go opposite
    /// ways. A walking arm swings from -16 to 28 degrees about a shoulder 1.4 up.
    /// </summary>
    private Hand HandAt(float ahead)
    {
        var (sin, cos) = MathF.SinCos((By(6, 32) + By(22, 52) * ahead) * Maths.ToRadians);
        var reach = By(0.53f, 0.38f - 0.03f * ahead);
        var shape = Blender.Lerp(HandShape.Relaxed, HandShape.Fist, Vigour * 0.9f);
        return Hand.Loose(By(0.3f, 0.29f - 0.05f * ahead), 1.4f - cos * reach, sin * reach, shape) with { Twist = 10 };
    }
}
