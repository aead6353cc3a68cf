/*
 * Builds the moves that follow a dunk's flight. Dunk passes in the last pose of the flight, which
 * becomes the key at time 0, so the landing takes over without a jump. Both ways down then blend
 * into poses placed by Standing, and the celebration or despair afterwards goes through Standing
 * too, so it carries on from the same spot and heading. Everything is written for the right hand,
 * and Dunk mirrors it for a left-handed lane.
 */
using Art;

namespace MiniGames.Dunking;

/// <summary>The ways down from the rim. All end on one spot, turned towards the camera.</summary>
[AnimationNames(nameof(FromATuckedSlam))]
public static class Landings
{
    public const float Facing = 125;
    public const string DunkMade = "DunkMade";
    public const string DunkMissed = "DunkMissed";

    public static readonly Vector3 Spot = new(0.1f, 0, -0.85f);

    /// <summary>
    /// Where the body hangs, before any pull on the arms lifts it.
    /// </summary>
    private static readonly Vector3 UnderRim = new(0, 1.1f, -0.52f);

    /// <summary>
    /// The names and events don't depend on the slam, so any pose will do here.
    /// </summary>
    private static Move[] FromATuckedSlam => [Made(AirPoses.Tucked, byBothHands: false), Missed(AirPoses.Tucked)];

    /// <summary>A move that is made on the spot, where the player has landed.</summary>
    public static Move Standing(Move move) => move.Varied(move.Name, pose => Standing(pose));

    /// <summary>Hangs from the rim, swings, and drops.</summary>
    public static Move Made(Pose slam, bool byBothHands)
    {
        slam = Unwound(slam);
        // 1 when facing the hoop and about -1 after a reverse dunk, whose turn is 178 degrees. It
        // flips whatever is measured along the lane, so that the hands still find the rim and the
        // legs swing the same way in the scene.
        var towardsHoop = MathF.Cos(slam.Turn.Y * Maths.ToRadians);
        // The landing event falls between the key at 0.9, with the feet still 0.1 up, and the
        // crouch at 1.02. Keys that set a Turn do so after Standing, which would overwrite it.
        return Falling(DunkMade, lands: 0.92f,
            (0, slam),
            (0.1f, Hanging(0.3f, swing: 0.1f)),
            (0.26f, Hanging(0, swing: 0.5f)),
            (0.54f, Hanging(0.05f, swing: -0.35f)),
            (0.74f, Standing(Dropping(0.74f)) with { Turn = new(0, (slam.Turn.Y + Facing) / 2, 0), Face = Expression.Excited }),
            (0.9f, Standing(Dropping(0.1f)) with { Face = Expression.Excited }),
            (1.02f, Standing(Poses.Crouch with { Face = Expression.Excited })),
            (1.14f, Standing(Poses.Ready with { Hands = Hands.Clenched, Face = Expression.Joy })));

        Pose Hanging(float pull, float swing)
        {
            // The grip is relative to the body, so the body's own shift is taken off. A pull of
            // 0.3 raises the body by 0.3 and lowers the grip by as much, which keeps the hand at
            // 0.02 above the rim's height.
            var rim = new Vector3(0.2f, Hoops.RimHeight + 0.02f - UnderRim.Y - pull, (-0.27f - UnderRim.Z) * towardsHoop);
            var grip = Hand.At(rim, palm: new(0, -0.5f, 1), fingers: new(0, 1, 0.5f), HandShape.Grip) with { Elbow = 30 };
            swing *= towardsHoop;
            return Poses.Airborne with
            {
                Shift = UnderRim + Vector3.Up * pull,
                Turn = slam.Turn,
                Hips = new(0, 0, swing * 0.3f),
                Pelvis = new(-swing * 36, 0, 0),
                Head = new(-8, 25, 0),
                Feet = new(0.26f, 0.14f + MathF.Abs(swing) * 0.3f, swing * 1.1f, Pitch: 35 - swing * 60),
                RightHand = grip,
                LeftHand = byBothHands ? grip : Hands.Wide,
                Face = AirPoses.Roar with { Frown = 0.4f, Smile = 1 },
            };
        }
    }

    /// <summary>Is thrown back by the rim, flails, and lands on the seat of the shorts.</summary>
    public static Move Missed(Pose slam)
    {
        slam = Unwound(slam);
        // The key at 0.36 mirrors this pose to swap the arms, and sets Shift and Turn only
        // afterwards, so the path and the heading are not mirrored with it.
        var flailing = AirPoses.Tucked with { Face = Expression.Surprise, RightHand = Hands.Overhead, LeftHand = Hands.Wide };
        var seated = Standing(Poses.Stand with
        {
            Hips = new(0, -0.78f, -0.25f),
            Pelvis = new(-28, 0, 0),
            Spine = new(14, 0, 0),
            Feet = new(0.26f, 0, 0.42f, Pitch: -35),
            Hands = Hand.At(new(0.34f, 0.04f, -0.5f), palm: -Vector3.Up, fingers: new(1, 0, -0.4f)),
            Face = Expression.Dismay with { Lids = 1, Open = 0.6f },
        });
        return Falling(DunkMissed, lands: 0.6f,
            (0, slam),
            (0.14f, flailing with { Shift = slam.Shift + new Vector3(0, -0.04f, -0.2f), Turn = slam.Turn with { X = -12 } }),
            (0.36f, flailing.Mirrored() with { Shift = Spot with { Y = 0.95f }, Turn = new(-20, (slam.Turn.Y + Facing) / 2, 0) }),
            (0.56f, Standing(Dropping(0.08f)) with { Turn = new(-12, Facing, 0), Face = Expression.Surprise }),
            (0.72f, seated with { Feet = new(0.26f, 0.3f, 0.42f, Pitch: -45) }),
            (0.88f, seated with { Head = new(10, 20, 8) }),
            (1.06f, seated with { Head = new(10, -20, -8), Face = Expression.Dismay }),
            (1.3f, Standing(Poses.Crouch with { Face = Expression.Dismay })),
            (1.45f, Standing(Poses.Ready with { Face = Expression.Dismay })));
    }

    /// <summary>
    /// Replaces the whole turn but adds to the shift, so a height from Dropping or a move's own
    /// steps survive.
    /// </summary>
    private static Pose Standing(in Pose pose) => pose with { Shift = pose.Shift + Spot, Turn = new(0, Facing, 0) };

    private static Move Falling(string name, float lands, params (float Time, Pose Pose)[] keys) =>
        Move.Once(name, keys).Event(0.03f, DunkEvents.Vibrate).Event(lands, MoveEvents.Land);

    private static Pose Dropping(float height) => Poses.Airborne with { Shift = Vector3.Up * height, Hands = Hands.Wide };

    /// <summary>
    /// Brings the angles to within half a turn, or the body would spin back on its way to Facing.
    /// After a full turn 360 becomes 0, and the halfway key is (0 + 125) / 2 = 62.5 degrees instead
    /// of 242.5.
    /// </summary>
    private static Pose Unwound(in Pose pose) =>
        pose with { Turn = new(Maths.DeltaAngle(0, pose.Turn.X), Maths.DeltaAngle(0, pose.Turn.Y), 0) };
}
