namespace Art;

/// <summary>
/// Somebody who stands on their node, faces its +z, and takes the pose of the <see cref="Move"/>s that their animator plays.
/// </summary>
public sealed class Person : Component, ILateUpdate, IBeforeDraw
{
    private readonly Figure _figure;
    private Pose _mixed = Poses.Stand;
    private int _mixVersion = -1;
    private Node? _ballSocket;
    private (string After, Clip Move)? _next;

    private Person(Node node, Appearance look, PersonDetail detail)
    {
        _figure = new Figure(node, look, detail);
        Animator = node.Add(new Animator());
        Animator.Announced += _ => PlaceSockets();
    }

    public Animator Animator { get; }

    /// <summary>Can be changed at any time; the pose, the sockets and the head items stay.</summary>
    public Appearance Appearance
    {
        get => _figure.Look;
        set => _figure.Look = value;
    }

    /// <summary>Shown instead of the move's own expression.</summary>
    public Expression? Mood { get; set; }

    public bool IsTalking { get; set; }

    /// <summary>What the head and the eyes follow. It is only seen: no socket of the hands or the ball depends on it.</summary>
    public Node? Watches { get; set; }

    /// <summary>
    /// Changes the animator's pose every frame: a hand that reaches for a lamp, or a lean that follows the finger.
    /// </summary>
    public Func<Pose, Pose>? Adjust { get; set; }

    public Pose Pose
    {
        get
        {
            if (_mixVersion != Animator.MixVersion) (_mixed, _mixVersion) = (PoseMixer.Mix(Animator), Animator.MixVersion);
            return Adjust?.Invoke(_mixed) ?? _mixed;
        }
    }

    /// <summary>Follows <see cref="Pose.Ball"/>. Hang the ball from it until the move's release.</summary>
    public Node BallSocket
    {
        get
        {
            _ballSocket ??= Node.Child("Ball socket");
            PlaceSockets();
            return _ballSocket;
        }
    }

    /// <summary>
    /// The middle of the palm: x runs along the fingers (against them on the left hand), and the palm faces -y.
    /// </summary>
    public Node RightHand => field ??= Socket(Bone.Hand).Child("Palm", Skeleton.PalmOffset);

    /// <inheritdoc cref="RightHand"/>
    public Node LeftHand => field ??= Socket(Bone.Hand, BodySide.Left).Child("Palm", Mirror.Point(Skeleton.PalmOffset));

    /// <summary>The middle of the head.</summary>
    public Node Head => field ??= Socket(Bone.Head).Child("Middle", Skeleton.HeadCentre - Skeleton.Rest(Bone.Head));

    /// <summary>The body's renderer, for a tint or an outline.</summary>
    public MeshRenderer Renderer => _figure.Body;

    // Before the cameras and others that follow a socket.
    public override int ExecutionOrder => -10;

    /// <summary>Builds somebody who stands idle until told otherwise.</summary>
    public static Person Create(Appearance look, PersonDetail detail = PersonDetail.Full)
    {
        var node = new Node("Person");
        return node.Add(new Person(node, look, detail)).Doing(Moves.Idle);
    }

    /// <summary>Cuts to a move. Give neighbours different phases, from 0 to 1, so that they do not move as one.</summary>
    public Person Doing(Clip move, float phase = 0)
    {
        _next = null;
        Animator.Play(move, phase);
        return this;
    }

    /// <summary>Blends into a move and, once that is over, into another.</summary>
    public void Play(Clip move, Clip? then = null, float fade = 0.15f)
    {
        _next = then is null ? null : (move.Name, then);
        Animator.CrossFade(move, fade);
    }

    /// <summary>A node that follows a bone. From the first such call on, the body is posed every frame, drawn or not.</summary>
    public Node Socket(Bone bone, BodySide side = BodySide.Right)
    {
        var socket = _figure.Socket(Skeleton.IndexOf(bone, side));
        PlaceSockets();
        return socket;
    }

    /// <summary>The node of a head item, fitted to the hair. It is inactive until somebody switches it on.</summary>
    public Node Wearable(HeadItem item) => _figure.Wearable(item);

    /// <summary>
    /// Gives the body over to physics, for good, from the pose it is in. Only the face still follows the moves.
    /// </summary>
    public Ragdoll GoLimp() => _figure.GoLimp(Pose);

    public void LateUpdate()
    {
        if (_next is var (after, move) && Animator.State == after && Animator.NormalizedTime >= 1) Play(move);
        PlaceSockets();
    }

    public void BeforeDraw() => _figure.Show(Mood is { } mood ? Pose with { Face = mood } : Pose, Watches, IsTalking);

    private void PlaceSockets()
    {
        if (_ballSocket is null && !_figure.HasSockets) return;
        var pose = Pose;
        _ballSocket?.LocalPosition = pose.Carry(pose.Ball);
        _figure.PlaceSockets(pose);
    }
}
