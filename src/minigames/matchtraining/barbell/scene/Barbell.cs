using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>The barbell's animator: it is held until the workout is over, and then dropped.</summary>
[AnimationNames(nameof(Graph))]
public static class BarbellMoves
{
    public const string Held = "Held";
    private const string Dropped = "Dropped";

    /// <summary>The barbell leaves the hands.</summary>
    public const string Drop = "Drop";

    // The cue comes on the first frame of the state.
    private const float Cue = 0.005f;

    public static readonly AnimationGraph Graph = new AnimationGraph()
        .Parameter(Lift.Level)
        .State(new Clip(Held, 1) { Loops = true })
        .Triggered(Lift.Restart, new Clip(Lift.Restart, 0.1f), then: Held)
        .Triggered(Lift.Win, new Clip(Dropped, 1).Event(Cue, Drop));
}

/// <summary>A barbell along x whose ends sag under their plates once these are off the floor, and whip with each heave.</summary>
public sealed class Barbell : Component, ILateUpdate
{
    public const float PlateRadius = 0.29f;

    private const float BarRadius = 0.024f;
    private const float Link = 0.14f;
    private const int Links = 3;
    private const float Stiffness = 260;
    private const float Damping = 9;
    private const float WhipSpeed = 42;

    private static readonly Mesh Grip = Rod(-Link, Link);
    private static readonly Mesh Shaft = Rod(0, Link);

    private readonly List<Node> _joints = [];
    private Person? _holder;
    private float _sag;
    private float _bend;
    private float _bendSpeed;

    /// <summary>Answers the level, a restart and the win.</summary>
    public Animator Animator { get; private set; } = null!;

    /// <summary>The plates of one end, from the inside out.</summary>
    public static Mesh Plates(params Color[] colors) => MeshBuilder.Lazy(mesh => mesh.Group(() =>
    {
        const float Thickness = 0.06f;
        mesh.Cylinder(0.05f, 0.04f, Palette.Mist, sides: 14).At(0, 0.02f, 0);
        foreach (var (i, color) in colors.Index())
        {
            var (radius, along) = (PlateRadius - 0.04f * i, 0.04f + Thickness * (i + 0.5f));
            mesh.Cylinder(radius, Thickness - 0.006f, color, bevel: 0.025f, sides: 32).At(0, along, 0);
            mesh.Cylinder(radius * 0.74f, Thickness - 0.002f, color.Darker(0.2f), bevel: 0.004f, sides: 24).At(0, along, 0);
            mesh.Cylinder(radius * 0.3f, Thickness + 0.006f, Palette.White, bevel: 0.004f, sides: 16).At(0, along, 0);
        }

        mesh.Cylinder(0.036f, 0.08f, Palette.Steel, sides: 14).At(0, 0.08f + Thickness * colors.Length, 0);
    }).Turned(0, 0, -90));

    /// <param name="sag">The degrees that each joint of the bar gives.</param>
    public static Barbell Create(Mesh plates, float sag)
    {
        var barbell = new Node("Barbell").Add(new Barbell { _sag = sag });
        barbell.Animator = barbell.Node.Add(new Animator { Graph = BarbellMoves.Graph });
        barbell.Node.Show("Grip", Grip, Materials.Glossy);
        foreach (var yaw in (float[])[0, 180])
        {
            var joint = barbell.Node.Child("Side").Turned(yaw);
            for (var link = 0; link < Links; link++)
            {
                barbell._joints.Add(joint = joint.Child("Joint", new(Link, 0, 0)));
                joint.Show(Shaft, Materials.Glossy);
            }

            joint.Show("Plates", plates, Materials.Satin).At(Link - 0.03f, 0, 0);
        }

        return barbell;
    }

    public void Whip() => _bendSpeed += WhipSpeed;

    /// <summary>Leaves the hands, and bounces and rolls to rest in front of the lifter.</summary>
    public void Drop(Node lifter)
    {
        _holder = null;
        Node.SetParent(lifter, keepWorldPlacement: true);
        this.MoveLocalTo(Axis.Y, PlateRadius, 0.7f).Eased(Ease.OutBounce);
        this.MoveLocalTo(Axis.Z, Node.LocalPosition.Z < 0 ? -0.6f : 0.5f, 0.7f).Eased(Ease.OutCubic);
        Effects.Dust(lifter).At(0, 0, 0.4f).Once();
    }

    void ILateUpdate.LateUpdate()
    {
        var load = _sag * Maths.InverseLerp(PlateRadius, PlateRadius + 0.12f, Node.Position.Y);
        _bendSpeed += ((load - _bend) * Stiffness - _bendSpeed * Damping) * Clock.Delta;
        _bend += _bendSpeed * Clock.Delta;

        // The hands hold the first joint nearly straight.
        for (var i = 0; i < _joints.Count; i++) _joints[i].Turned(0, 0, -_bend * (i % Links == 0 ? 0.4f : 1));
        if (_holder is not null) Node.LocalEuler = _holder.Pose.Turn;
    }

    protected override void OnCreate() => _holder = Node.FindAbove<Person>();

    private static Mesh Rod(float from, float to) =>
        MeshBuilder.Lazy(mesh => mesh.Capsule(new Vector3(from, 0, 0), new(to, 0, 0), BarRadius, Palette.Steel, sides: 10));
}
