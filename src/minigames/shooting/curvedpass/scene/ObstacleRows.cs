/*
 * Turns one ObstacleRow into the nodes, colliders and components of a moving row under the level's
 * root. Add works out the number of obstacles and the pace, makes a node for each place and has
 * Tire or Can fill it, then hands the obstacles to the movement component that carries them. The
 * meshes are shared between rows, so a row's own colour is set as a tint.
 */
using Art;
using static MiniGames.TireCurveballScripts.ObstacleMovement;

namespace MiniGames.TireCurveballScripts;

/// <summary>Builds the rows of tractor tyres and of trash cans.</summary>
internal static class ObstacleRows
{
    private const float RowLength = 14;
    private const float TireRadius = 0.82f;
    private const float TireWidth = 0.46f;
    private const int Treads = 16;
    private const float CanRadius = 0.6f;
    private const float CanHeight = 1.55f;

    private static readonly Color Rubber = Palette.Slate.Darker(0.45f);

    private static readonly Mesh TireMesh = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(TireRadius - 0.04f, TireWidth, Rubber, bevel: 0.15f, sides: 24).Turned(90, 0, 0);
        mesh.Torus(0.58f, 0.03f, Palette.Mist, sides: 24, tubeSides: 4).Turned(90, 0, 0).At(0, 0, -TireWidth / 2);
        mesh.Detail = 0.4f;
        // The treads stand 22.5 degrees apart, centred half their height inside TireRadius so that
        // they end at it. Their number has to be even for the slant to alternate all the way
        // round.
        for (var i = 0; i < Treads; i++)
        {
            var turn = Quaternion.Euler(0, 0, i * 360f / Treads);
            mesh.Box(0.15f, 0.13f, TireWidth * 0.9f, Rubber.Lighter(0.14f)).Turned(i % 2 == 0 ? 16 : -16).Turned(turn)
                .At(turn.Rotate(Vector3.Up * (TireRadius - 0.065f)));
        }
    });

    // The treads are lost in a tyre's shadow.
    private static readonly Mesh TireShadowMesh = MeshBuilder.Lazy(mesh =>
        mesh.Cylinder(TireRadius, TireWidth, Rubber, bevel: 0, sides: 16).Turned(90, 0, 0));

    private static readonly Mesh HubMesh = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(0.42f, TireWidth + 0.02f, Palette.Mist.Darker(0.1f), bevel: 0.01f, sides: 20).Turned(90, 0, 0);
        mesh.Torus(0.42f, 0.06f, Color.White, sides: 20, tubeSides: 6).Turned(90, 0, 0).At(0, 0, -TireWidth / 2);
        mesh.Sphere(0.13f, Color.White, sides: 10).At(0, 0, -TireWidth / 2);
        for (var i = 0; i < 5; i++)
            mesh.Disc(0.065f, Palette.Slate, sides: 10)
                .At(Quaternion.Euler(0, 0, i * 72).Rotate(new(0, 0.26f, -TireWidth / 2 - 0.02f)));
    });

    private static readonly Mesh CanMesh = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(CanRadius - 0.06f, CanHeight, Color.White, sides: 20).On(0, 0, 0).Shaded();
        mesh.Disc(CanRadius - 0.1f, Palette.Ink).Flat().At(0, CanHeight + 0.005f, 0);
        foreach (var y in (float[])[0.1f, CanHeight - 0.04f])
            mesh.Torus(CanRadius - 0.05f, 0.055f, Color.White, 20, 6).At(0, y, 0);
        // Seven ribs, from −84 to 84 degrees, cover only the −Z side, which faces the passer and
        // the camera.
        for (var rib = -3; rib <= 3; rib++)
            mesh.Capsule(0.04f, 1, Palette.Steel, sides: 6).At(0, CanHeight / 2, 0.07f - CanRadius).Orbited(rib * 28);
    });

    /// <summary>
    /// Modelled a radius in front of its origin, which makes the origin the hinge: Can sets it at z
    /// 0.6 on the far rim, so the shut lid is centred over the can and a plain rotation flips it.
    /// </summary>
    private static readonly Mesh LidMesh = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(CanRadius + 0.02f, 0.1f, Palette.Gold, sides: 20).At(0, 0.05f, -CanRadius);
        mesh.Dome(CanRadius - 0.1f, Palette.Gold.Lighter(0.2f), sides: 16).Scaled(1, 0.25f, 1).At(0, 0.1f, -CanRadius);
        mesh.Torus(0.13f, 0.03f, Palette.Slate, 12, 5).Turned(90, 0, 0).At(0, 0.22f, -CanRadius);
        mesh.Torus(CanRadius - 0.2f, 0.04f, Palette.Coral, 20, 5).At(0, 0, -CanRadius);
    });

    /// <summary>Adds a row whose obstacles go round like a conveyor's, centred on the court at first.</summary>
    public static void Add(Node level, ObstacleRow row)
    {
        // Rounded up, so 14 m at 4.4 m apart gives 4 obstacles, the first at x −6.6.
        var (count, spacing) = ((int)MathF.Ceiling(RowLength / row.Spacing), row.Spacing);
        var node = level.Child("Row", new(-(count - 1) * spacing / 2, 0, row.Z)).OnLayer(Obstacle.Layer);
        var name = row.IsTrash ? "Trash can" : "Tyre";
        var places = Enumerable.Range(0, count).Select(i => node.Child(name, Vector3.Right * i * spacing)).ToList();
        // The sign becomes the direction and the size becomes the seconds for one spacing: 4.4 m
        // at 1.1 m/s takes 4. The velocity must not be zero, as it divides here and in Tire.
        var (direction, seconds) = (row.Velocity > 0 ? EDirection.Right : EDirection.Left, spacing / MathF.Abs(row.Velocity));
        node.Add(row.IsTrash
            ? new TrashMovement
            {
                Obstacles = [.. places.Select(place => Can(place, row))],
                MoveTweenData = new(spacing, seconds),
                Direction = direction,
                DelayTime = CanMoves.OpenSeconds,
            }
            : new ObstacleMovement
            {
                Obstacles = [.. places.Select(place => Tire(place, row))],
                MoveTweenData = new(spacing, seconds),
                Direction = direction,
            });
    }

    private static Tire Tire(Node tire, ObstacleRow row)
    {
        tire.Add(new BoxCollider { Center = Vector3.Up * TireRadius, Size = new(1.35f, 2 * TireRadius, TireWidth) });
        // The stand between the two keeps the motions apart: Tire.Bump cancels the stand's tweens
        // and leans it from the floor, while the wheel's endless spin goes on.
        var wheel = tire.Child("Stand").Child("Wheel", Vector3.Up * TireRadius);
        wheel.Show(TireMesh, Materials.Satin, castsShadow: false);
        wheel.CastShadowOf(TireShadowMesh);
        wheel.Show("Hub", HubMesh, Materials.Glossy, castsShadow: false).Tint = row.Color;
        // One turn lasts as long as the row takes to cover the tyre's circumference, so the tyre
        // seems to roll: 5.15 m at 1.1 m/s is about 4.7 s.
        var turn = new DefaultTweenValue(-360 * MathF.Sign(row.Velocity), MathF.Tau * TireRadius / MathF.Abs(row.Velocity));
        return tire.Add(new Tire { Wheel = wheel, RotateTweenData = turn });
    }

    private static Trash Can(Node root, ObstacleRow row)
    {
        var can = root.Show("Can", CanMesh, Materials.Satin);
        can.Tint = row.Color;
        var lid = can.Node.Show("Lid", LidMesh, Materials.Glossy).At(0, CanHeight, CanRadius);
        lid.Node.Add(new BoxCollider { Center = new(0, 0.05f, -CanRadius), Size = new(2 * CanRadius, 0.2f, 2 * CanRadius) });
        // The targets must keep the order of CanMoves.Part, or the lid's clip would turn the can.
        var trash = root.Add(new Trash(root.Add(new Animator { Graph = CanMoves.Graph, Targets = [can, lid] })));
        // On the collider's own node, because Player.BounceBack looks for the detector on the node
        // that blocked the pass.
        lid.Node.Add(new TrashCollisionDetector { ParentTrash = trash });
        return trash;
    }
}
