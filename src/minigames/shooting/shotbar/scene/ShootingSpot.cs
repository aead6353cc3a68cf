using Art;

namespace MiniGames.Shots;

/// <summary>Where a shooter stands, and all that follows from it: the throw, the view, and where bystanders are seen.</summary>
/// <param name="Feet">The distance to the hoop at the origin.</param>
/// <param name="Bearing">Degrees round the hoop from straight in front, to the shooter's right.</param>
public sealed record ShootingSpot(float Feet, float Bearing = 0)
{
    private const float MetresInAFoot = 0.3048f;

    // The view: a long lens keeps the hoop large. The two rows are where the shoes and the top of the arc are on the screen.
    private const float EyeHeight = 2.5f;
    private const float FarthestBack = 7.5f;
    private const float FarthestOut = 9.6f;
    private const float ShoesRow = 335;
    private const float ApexRow = 1465;
    private const float ShooterColumn = 330;
    private const float HoopColumn = 620;

    private const float CourtsideZ = 2.7f;
    private const float CourtsideX = 8.4f;
    private const float ClearOfPost = 130;

    private static readonly Vector3 Rim = Vector3.Up * Hoops.RimHeight;
    private static readonly Vector3 Post = new(0, 1, 2);
    private static readonly float[] BystanderColumns = [55, 160, 835];

    public float Distance => Feet * MetresInAFoot;

    public float Yaw => -Bearing;

    public Vector3 Position => Quaternion.Euler(0, Yaw, 0).Rotate(-Vector3.Forward * Distance);

    public ShotForces Forces => ShotForces.Between(ToWorld(ShooterMoves.Release), Rim);

    /// <summary>From the shooter's own space: x to their right, z towards the hoop.</summary>
    public Vector3 ToWorld(Vector3 point) => Position + Quaternion.Euler(0, Yaw, 0).Rotate(point);

    /// <summary>The point of a perfect shot's arc at a share of the way to the rim.</summary>
    public Vector3 OnArc(float share)
    {
        var start = ToWorld(ShooterMoves.Release);
        var distance = (start with { Y = 0 }).Length();
        var velocity = Ballistics.ByApex(start, Rim, ShotForces.ArcHeight(distance));
        return Ballistics.PositionAfter(start, velocity, share * distance / (velocity with { Y = 0 }).Length());
    }

    /// <summary>Looks over the shooter's right shoulder, with them low on the left and the whole arc in view.</summary>
    public void Frame(Camera camera)
    {
        var back = FarthestBack;
        while (MathF.Abs(Eye(back).X) > FarthestOut) back -= 0.25f;

        var eye = Eye(back);
        var (shoes, apex) = (Elevation(Position - eye), Elevation(OnArc(0.58f) - eye));
        var focalLength = (ApexRow - ShoesRow) / (apex - shoes);
        var pitch = shoes + MathF.Atan((Screen.Center.Y - ShoesRow) / focalLength);
        var heading = MathF.Atan2(-eye.X, -eye.Z) - MathF.Atan((HoopColumn - Screen.Center.X) / focalLength);

        camera.At(eye).Turned(-pitch * Maths.ToDegrees, heading * Maths.ToDegrees, 0);
        camera.FieldOfView = 2 * MathF.Atan(Screen.Center.Y / focalLength) * Maths.ToDegrees;
    }

    /// <summary>Spots just off the court that a framed camera sees at the sides of its picture.</summary>
    public IEnumerable<Spot> BystanderSpots(Camera camera) =>
        from column in BystanderColumns
        where MathF.Abs(column - camera.WorldToScreen(Post).X) > ClearOfPost
        let ray = camera.RayThrough(Screen.Center with { X = column })
        let toBaseline = (CourtsideZ - ray.Origin.Z) / ray.Direction.Z
        let toSideline = (MathF.CopySign(CourtsideX, ray.Direction.X) - ray.Origin.X) / ray.Direction.X
        let at = ray.At(MathF.Min(toBaseline, toSideline)) * new Vector3(1, 0, 1)
        select new Spot(at, MathF.Atan2(Position.X - at.X, Position.Z - at.Z) * Maths.ToDegrees);

    private static float Elevation(Vector3 way) => MathF.Atan2(way.Y, (way with { Y = 0 }).Length());

    // Far enough to the side to part the shooter from the hoop by their columns, at about the focal length that will result.
    private Vector3 Eye(float back)
    {
        var parting = (HoopColumn - ShooterColumn) / (back * 320);
        return ToWorld(new Vector3(parting * back * (back + Distance) / Distance, EyeHeight, -back));
    }
}
