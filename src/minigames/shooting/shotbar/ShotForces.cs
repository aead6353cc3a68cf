namespace MiniGames.Shots;

/// <summary>How each tier of shot is thrown from one spot: all towards one aim point, each with a force of its own.</summary>
public sealed record ShotForces(
    Vector3 ShootPosition, Vector3 AimPoint,
    float Perfect, float HighAccuracy, float LowAccuracy, float BarelyMissLow, float BarelyMissHigh)
{
    // Where each tier comes down to the height of the rim, in metres beyond its middle.
    private const float HighReach = 0.15f;
    private const float LowReach = -0.28f;
    private const float ShortReach = -0.6f;
    private const float LongReach = 2.0f;

    private const float AimDistance = 2.5f;
    private const float ForceScatter = 5;
    private const float AimScatter = 0.1f;

    /// <summary>The forces that suit the way from a point of release to a rim.</summary>
    public static ShotForces Between(Vector3 release, Vector3 rim)
    {
        var (distance, rise) = (((rim - release) with { Y = 0 }).Length(), rim.Y - release.Y);
        var direction = Ballistics.ByApex(release, rim, ArcHeight(distance)).Normalized;
        return new ShotForces(release, release + direction * AimDistance,
            Reaching(0), Reaching(HighReach), Reaching(LowReach), Reaching(ShortReach), Reaching(LongReach));

        float Reaching(float beyond)
        {
            var (range, level) = (distance + beyond, (direction with { Y = 0 }).Length());
            var seconds = MathF.Sqrt(2 * (range * direction.Y / level - rise) / -Physics.Gravity.Y);
            return range / seconds / level * BallRig.Mass / Clock.PhysicsDelta;
        }
    }

    /// <summary>How far above the rim a perfect shot peaks: enough to come down steeply and drop in clean.</summary>
    public static float ArcHeight(float distance) => 0.5f + distance / 6;

    /// <summary>
    /// The force that, over one physics step, throws a shot. The two kinds of miss take the two miss forces the opposite way
    /// round for a short release, and a clear miss is also aimed a little off along the court.
    /// </summary>
    public Vector3 For(Shot shot)
    {
        var aim = AimPoint - ShootPosition;
        if (shot.Tier == ShotTier.Miss) aim += new Vector3(0, 0, Rng.Range(-AimScatter, AimScatter));

        return aim.Normalized * shot.Tier switch
        {
            ShotTier.Perfect => Perfect,
            ShotTier.High => HighAccuracy,
            ShotTier.Low => LowAccuracy,
            ShotTier.BarelyMiss => (shot.IsShort ? BarelyMissHigh : BarelyMissLow) + Rng.Range(-ForceScatter, ForceScatter),
            _ => shot.IsShort ? BarelyMissLow : BarelyMissHigh,
        };
    }
}
