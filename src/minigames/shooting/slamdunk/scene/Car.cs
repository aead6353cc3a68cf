/*
 * Builds a car from a body and two axles and gives it an animator for parking, being stepped on,
 * leaving and arriving. Create places the bay and turns it to suit the lane; the clips move only
 * the nodes inside it, so one set of clips serves both directions. Driving makes the leaving and
 * arriving clips from the same recipe. Body meshes are kept by paint and shared, as is the one
 * axle mesh.
 */
using System.Collections.Concurrent;
using Art;
using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>A little car that parks across the lane, to be jumped off. It faces its own +x.</summary>
[AnimationNames(nameof(Graph))]
internal static class Car
{
    public const string STEPPED_ON = "CarSteppedOn";
    public const string CAR_ENTERANCE = "CarEnterance";
    public const string CAR_EXIT = "CarExit";

    private const float Width = 1.42f;
    private const float WheelRadius = 0.3f;
    private const float AxleX = 0.92f;
    private const float OffCourt = 8;
    /// <summary>
    /// A wheel rolls its own radius for each radian, so a metre is 1 / 0.3 radians, or about 191
    /// degrees.
    /// </summary>
    private const float DegreesPerMetre = Maths.ToDegrees / WheelRadius;

    private static readonly Color Glass = Palette.Sky.Mixed(Palette.Blue, 0.3f);
    /// <summary>
    /// One mesh for each paint. Should two threads ask for a new paint at once, both may make a
    /// recipe, but only one is kept and handed out.
    /// </summary>
    private static readonly ConcurrentDictionary<Color, Mesh> Bodies = new();

    private static readonly Mesh Axle = MeshBuilder.Lazy(mesh =>
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The wheels sit at z -0.65 and 0.65, around the node's origin, so turning the node
            // rolls both in place. Tyre, hub and star get deeper as they get smaller, 0.24, 0.26
            // and 0.29, which keeps the inner ones from vanishing inside the tyre.
            var z = side * (Width / 2 - 0.06f);
            mesh.Cylinder(WheelRadius, 0.24f, Palette.Ink, bevel: 0.07f).Turned(90, 0, 0).At(0, 0, z);
            mesh.Cylinder(0.18f, 0.26f, Palette.Mist).Turned(90, 0, 0).At(0, 0, z);
            mesh.Extrude(Outlines.Star(0.15f, 0.07f), 0.29f, Palette.Slate).At(0, 0, z);
        }
    }, detail: 0.7f);

    /// <summary>
    /// Only the body moves, so the wheels stay on the ground. It dips 0.09, rebounds 0.1, dips 0.05
    /// and ends where it began, as a spring would.
    /// </summary>
    private static readonly Clip Squashed = new Clip(STEPPED_ON, 1.1f)
        .Position(Part.Body, (0, 0, 0, 0), (0.1f, 0, -0.09f, 0), (0.32f, 0, 0.1f, 0), (0.55f, 0, -0.05f, 0), (1.1f, 0, 0, 0))
        .Rotation(Part.Body, (0, 0, 0, 0), (0.2f, 4, 0, 0), (0.45f, -5, 0, 1.5f), (0.75f, 2, 0, -1), (1.1f, 0, 0, 0));

    /// <summary>
    /// The car shrinks away over the last 0.15 seconds of its drive. It is gone at 1.1, the moment
    /// Arriving sets off, so when both are played together one car follows the other.
    /// </summary>
    private static readonly Clip Leaving = Driving(CAR_EXIT, (0, 0), (1.1f, OffCourt), Ease.InQuad)
        .Scale(Part.Whole, (0.95f, 1), (1.1f, 0)).Active(Part.Whole, (0, true), (1.1f, false));

    // It backs in the way that the other left, since the camera stands in the way on the near side.
    private static readonly Clip Arriving = Driving(CAR_ENTERANCE, (1.1f, OffCourt), (2.3f, 0), Ease.OutQuad)
        .Scale(Part.Whole, (1.1f, 0), (1.25f, 1));

    private static readonly Clip Away = new Clip("CarAway", 0).Active(Part.Whole, (0, false));

    /// <summary>
    /// A car starts out parked, the first state. Away, Leaving and Arriving are reached by name;
    /// only being stepped on has a trigger, and it cuts in without a fade.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State("CarParked").State(Away).State(Leaving).State(Arriving).Triggered(STEPPED_ON, Squashed, fade: 0);

    /// <summary>
    /// Same order as Targets in Create, since the clips find their nodes by these numbers.
    /// </summary>
    private enum Part { Whole, Body, Front, Back }

    public static Animator Create(Node level, Color paint, Lane lane, bool isParked)
    {
        // Driving off along its own +x takes the car to opposite sides of the court for
        // left-handed and right-handed lanes.
        var bay = level.Child("Car").At(0, 0, RunUp.CarZ).Turned(lane.IsLeftHanded ? 0 : 180);
        var whole = bay.Child("Whole");
        var body = whole.Show("Body", Bodies.GetOrAdd(paint, Body), Materials.Glossy);
        var front = whole.Show("Front wheels", Axle, Materials.Satin).At(AxleX, WheelRadius, 0);
        var back = whole.Show("Back wheels", Axle, Materials.Satin).At(-AxleX, WheelRadius, 0);

        var animator = bay.Add(new Animator { Graph = Graph, Targets = [whole, body, front, back] });
        // Keeps the second car out of sight until it drives in.
        if (!isParked) animator.Play(Away.Name);
        return animator;
    }

    /// <summary>
    /// Each end is a time and an x. The clip runs 0.3 seconds past the stop so that the body can
    /// settle.
    /// </summary>
    private static Clip Driving(string name, (float Time, float X) start, (float Time, float X) stop, Ease ease)
    {
        // The sign follows the direction of travel: the nose lifts 3 degrees when the car pulls
        // away forwards and dips 3 as it stops, and the other way round in reverse.
        var ((sets, from), (seconds, to), rock) = (start, stop, 3f * MathF.Sign(stop.X - start.X));
        // Rolling towards +x is a negative turn about z: leaving over 8 metres turns the wheels by
        // about -1528 degrees. Using the drive's own times and easing keeps them from sliding.
        Key[] rolling = [(sets, 0, 0, -from * DegreesPerMetre), (seconds, 0, 0, -to * DegreesPerMetre, ease)];
        return new Clip(name, seconds + 0.3f)
            .Position(Part.Whole, (sets, from, 0, 0), (seconds, to, 0, 0, ease))
            .Rotation(Part.Front, rolling).Rotation(Part.Back, rolling)
            .Rotation(Part.Body, (sets, 0, 0, 0), (sets + 0.3f, 0, 0, rock), (seconds, 0, 0, -rock), (seconds + 0.3f, 0, 0, 0));
    }

    private static Mesh Body(Color paint) => MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(2.9f, 0.56f, Width, paint, bevel: 0.22f).At(0, 0.52f, 0).Shaded();
        Vector2[] cabin = [new(-1.05f, 0.66f), new(0.85f, 0.66f), new(0.48f, 1.15f), new(-0.82f, 1.15f)];
        mesh.Extrude(cabin, Width - 0.24f, Glass, bevel: 0.05f).Gradient(Palette.Blue.Darker(0.3f), Palette.Sky);
        // Half the plate's 0.11 thickness is taken off, so its top face lies exactly at
        // RoofHeight.
        mesh.Box(1.5f, 0.11f, Width - 0.14f, Palette.White, bevel: 0.05f).At(-0.17f, RunUp.RoofHeight - 0.055f, 0);
        mesh.Box(0.75f, 0.02f, 0.3f, Palette.White, bevel: 0.008f).At(0.9f, 0.8f, 0);
        mesh.Box(0.06f, 0.14f, 0.5f, Palette.Ink).At(1.44f, 0.53f, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The pillars stand at 0.58, just inside the glass at 0.59, so their 0.05 radius shows
            // through it. The flank, at 0.71, is the outer side.
            var (pillar, flank) = (side * (Width / 2 - 0.13f), side * Width / 2);
            foreach (var (foot, top) in (ReadOnlySpan<(float, float)>)[(0.8f, 0.47f), (-0.15f, -0.17f), (-1.02f, -0.81f)])
                mesh.Capsule(new Vector3(foot, 0.74f, pillar), new Vector3(top, 1.11f, pillar), 0.05f, paint, 8);
            mesh.Capsule(new Vector3(side * 1.45f, 0.33f, -0.56f), new Vector3(side * 1.45f, 0.33f, 0.56f), 0.08f, Palette.Mist);
            // The mirrored copy makes the arch over the back wheel, as the axles are equally far
            // from the middle.
            mesh.Torus(0.33f, 0.06f, paint.Darker(0.2f), 16, 6).Turned(90, 0, 0).At(AxleX, 0.36f, flank * 0.96f).MirroredInX();
            mesh.Ellipsoid(0.08f, 0.12f, 0.13f, Palette.Cream, 12).At(1.39f, 0.6f, side * 0.43f);
            mesh.Ellipsoid(0.06f, 0.07f, 0.13f, Palette.Orange, 10).At(-1.41f, 0.6f, side * 0.43f);
            mesh.Ellipsoid(0.05f, 0.06f, 0.09f, Palette.White, 8).At(0.62f, 0.86f, flank);
            mesh.Extrude(Outlines.Star(0.17f, 0.08f), 0.03f, Palette.White).At(0, 0.52f, flank);
        }
    }, detail: 0.8f);
}
