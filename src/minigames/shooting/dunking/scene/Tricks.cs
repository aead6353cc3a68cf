/*
 * Lists each dunk as poses over time, for Dunk to carry to the rim. Dunk puts the launch pose in
 * front at time 0, which is why the keys start later, and it places the body by the ball in the
 * last key, so that key must fall on Seconds. Times have to rise, and the wind-up sits on Cocked,
 * where the last window opens. Poses leave out the Spin, which Dunk adds on top and completes by
 * Cocked. They are right-handed; the lane mirrors them.
 */
using Art;
using static MiniGames.Dunking.AirPoses;
using static MiniGames.Dunking.Trick;

namespace MiniGames.Dunking;

/// <summary>The dunks that a player knows.</summary>
public static class Tricks
{
    public static Trick Tomahawk { get; } = new("TOMAHAWK", CameraSwing.Level,
        (0.2f, Rising),
        (Peak, Striding with { Ball = new(0.36f, 2.08f, 0.1f), RightHand = Palming(0, -1, -0.3f), LeftHand = Pointing }),
        (0.85f, Arched with { Ball = new(0.36f, 1.86f, -0.62f), RightHand = Palming(0, -1, 0.1f), LeftHand = Pointing }),
        (Cocked, Arched with { Ball = new(0.34f, 2, -0.45f), RightHand = Palming(0, -0.9f, -0.3f) }),
        (1.04f, OverTheTop),
        (Seconds, OneHandSlam));

    /// <summary>
    /// Hanging by both hands also changes what follows the landing: Dunk picks the flex over the
    /// fist pump.
    /// </summary>
    public static Trick Hammer { get; } = new("THE HAMMER", CameraSwing.Low,
        (0.2f, Rising),
        (Peak, Tucked with { Ball = new(0, 1.95f, 0.36f), Hands = Raising }),
        (0.85f, Bowed),
        (Cocked, Bowed with { Ball = new(0, 2.08f, -0.34f) }),
        (1.04f, BallOverhead),
        (Seconds, TwoHandSlam))
    { HangsByBothHands = true };

    /// <summary>
    /// The circle is cut into steps of 45 degrees or less, so that the ball stays close to it
    /// between keys. The first steps take about 0.09 seconds and the last two about 0.2, which
    /// slows the arm into the wind-up.
    /// </summary>
    public static Trick Windmill { get; } = new("WINDMILL", CameraSwing.Level,
        (0.16f, Rising),
        (0.28f, Milling(-55)), (0.37f, Milling(-10)), (0.45f, Milling(35)), (0.56f, Milling(80)),
        (0.76f, Milling(125)), (Cocked, Milling(165)),
        (1.04f, OverTheTop),
        (Seconds, OneHandSlam));

    public static Trick FullTurn { get; } = new("FULL TURN", CameraSwing.High,
        (0.2f, Rising),
        (Peak, Tucked with { Ball = new(0.42f, 2.1f, 0), RightHand = Palming(-0.2f, -1, 0), LeftHand = Hands.Wide }),
        (0.75f, Tucked with { Ball = new(0.5f, 2.05f, 0), RightHand = Palming(-0.3f, -1, -0.2f), LeftHand = Hands.Wide }),
        (Cocked, Arched with { Ball = new(0.36f, 2.05f, -0.32f), RightHand = Palming(0, -0.9f, -0.4f) }),
        (1.04f, OverTheTop),
        (Seconds, OneHandSlam))
    { Spin = new(0, 360, 0) };

    /// <summary>
    /// The ball starts in the left hand at x -0.2, passes low under the raised leg at 0.68, is held
    /// by both hands at 0.6 seconds, and comes out on the right at x 0.6.
    /// </summary>
    public static Trick BetweenTheLegs { get; } = new("BETWEEN THE LEGS", CameraSwing.Low,
        (0.16f, Rising),
        (0.34f, Scissored with { Ball = new(-0.2f, 0.86f, 0.42f), LeftHand = Palming(0.8f, 0.6f, 0), RightHand = Hands.Wide }),
        (Peak, Scissored with { Ball = new(0.02f, 0.68f, 0.24f), LeftHand = Passing, RightHand = Hands.Behind }),
        (0.6f, Scissored with { Ball = new(0.2f, 0.68f, 0.2f), Hands = Passing }),
        (0.72f, Scissored with { Ball = new(0.6f, 1, -0.05f), RightHand = Palming(0.1f, 0.3f, -1), LeftHand = Hands.Wide }),
        (0.84f, Striding with { Ball = new(0.78f, 1.66f, -0.2f), RightHand = Palming(-0.3f, -0.8f, -0.4f) }),
        (Cocked, Arched with { Ball = new(0.4f, 2.05f, -0.25f), RightHand = Palming(0, -0.9f, -0.4f) }),
        (1.04f, OverTheTop),
        (Seconds, OneHandSlam));

    /// <summary>
    /// The slam has the ball behind the back, at z -0.48, which the half turn puts on the far side
    /// of the body, towards the hoop.
    /// </summary>
    public static Trick ReversePump { get; } = new("REVERSE PUMP", CameraSwing.Facing,
        (0.2f, Rising),
        (0.34f, BallOverhead),
        (Peak, Piked),
        (0.7f, Piked with { Ball = new(0, 0.8f, 0.5f) }),
        (0.84f, Tucked with { Ball = new(0, 1.5f, 0.62f), Hands = Hands.Holding }),
        (Cocked, BallOverhead),
        (Seconds, Bowed with { Ball = new(0, 1.98f, -0.48f), Feet = new(0.24f, 0.2f, -0.1f, Pitch: 50), Face = Roar }))
    {
        // Just under half a turn, so Landings.Unwound leaves it at 178 and the body turns on by 53
        // degrees to 125. At 182 it would become -178, and the landing would swing through 303.
        Spin = new(0, 178, 0),
        HangsByBothHands = true,
    };

    public static Trick Rocket { get; } = new("THE ROCKET", CameraSwing.Level,
        (0.2f, Rising),
        (Peak, Flying),
        (0.72f, Flying with { Turn = new(52, 0, 0) }),
        (Cocked, Arched with { Ball = new(0.32f, 2.1f, -0.2f), RightHand = Palming(0, -0.9f, -0.4f) }),
        (1.04f, OverTheTop),
        (Seconds, OneHandSlam));

    /// <summary>
    /// The same pose at 0.36 and 0.68 holds the curl while the Spin turns the body over.
    /// </summary>
    public static Trick Somersault { get; } = new("SOMERSAULT", CameraSwing.High,
        (0.16f, Rising),
        (0.36f, Curled),
        (0.68f, Curled),
        (Cocked, Bowed with { Ball = new(0, 2.1f, -0.28f) }),
        (1.04f, BallOverhead),
        (Seconds, TwoHandSlam))
    { Spin = new(360, 0, 0), HangsByBothHands = true };

    // The arm is a spoke, at 0 degrees straight down and at 90 straight back; the hand pushes the ball round.
    private static Pose Milling(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        // The direction in which the ball travels, at right angles to the spoke: straight back at
        // 0 degrees, straight up at 90.
        var (spoke, ahead) = (new Vector3(0, -cos, -sin), new Vector3(0, sin, -cos));
        // The ball circles the shoulder at a radius of 0.66. At -55 degrees it is in front at a
        // height of about 1.02, at 90 level with the shoulder behind, and at 165 overhead at about
        // 2.04, close to where the slam takes over.
        return Pose.Lerp(Tucked, Arched, Maths.InverseLerp(20, 150, degrees)) with
        {
            Spine = new(10 - degrees / 7, 24 * sin, 0),
            Ball = new Vector3(0.44f, 1.4f, -0.06f) + spoke * 0.66f,
            RightHand = Hand.OnBall(-spoke * 0.6f - ahead, spoke) with { Elbow = 20 },
            LeftHand = Hands.Wide,
        };
    }
}
