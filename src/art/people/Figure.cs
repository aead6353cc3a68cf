namespace Art;

/// <summary>
/// The nodes and renderers of a <see cref="Person"/>. Sockets are apart from the drawn bones, so drawing moves none.
/// </summary>
internal sealed class Figure
{
    // Far off, a person is drawn with a third of the triangles, and further off their face is painted smaller too. Shares are of
    // a camera's height, from the feet to the head's bone. Each goes back only once the person takes up a little more of the
    // picture than where it changed, so that somebody on the line does not flicker.
    private const float LightBodyBelow = 0.36f, FullBodyAbove = 0.4f;
    private const float SmallFaceBelow = 0.3f, FineFaceAbove = 0.34f;

    private readonly Node _root;
    private readonly PersonDetail _finest;
    private PersonDetail _detail;
    private readonly BonePlace[] _places = new BonePlace[Skeleton.BoneCount];
    private readonly Node[] _bones;
    private readonly Dictionary<int, Node> _sockets = [];
    private readonly Dictionary<HeadItem, MeshRenderer> _items = [];
    private readonly LiveFace _face;
    private readonly MeshRenderer _faceRenderer;
    private readonly MeshRenderer _shadowRenderer;
    private readonly Liveliness _liveliness = new();
    private int? _shownFrame;
    private Ragdoll? _ragdoll;

    public Figure(Node root, Appearance look, PersonDetail detail)
    {
        (_root, _finest, _detail, _face) = (root, detail, detail, new LiveFace(detail));
        var (model, skin) = (BodyModel.Of(look, detail), root.Child("Figure"));
        _bones = [.. _places.Select(_ => skin.Child("Bone"))];
        Body = skin.Add(Skinned(model.Mesh, model.Material));
        _faceRenderer = skin.Add(Skinned(model.FaceMesh, _face.Material));
        _faceRenderer.CastsShadow = false;

        // A coarse body casts nearly the same shadow for a fraction of the triangles.
        Body.CastsShadow = false;
        _shadowRenderer = skin.Add(Skinned(BodyModel.Of(look, PersonDetail.Silhouette).Mesh, Material.Default));
        _shadowRenderer.OnlyCastsShadow = true;

        Look = look;
    }

    public MeshRenderer Body { get; }

    public bool HasSockets => _sockets.Count > 0;

    public Appearance Look
    {
        get;
        set
        {
            field = value;
            ShowModel();
            _shadowRenderer.Mesh = BodyModel.Of(value, PersonDetail.Silhouette).Mesh;
            Body.Scaled(Height);
            foreach (var (item, renderer) in _items) renderer.Mesh = HeadItemModel.Of(item, value.Hair);
        }
    }

    private float Height => Look.Physique.Height;

    public Node Socket(int bone) => _sockets.GetValueOrDefault(bone) ?? (_sockets[bone] = _root.Child("Socket"));

    public Node Wearable(HeadItem item)
    {
        if (!_items.ContainsKey(item))
            _items[item] = _root.Child($"{item}").Inactive().Add(Skinned(HeadItemModel.Of(item, Look.Hair), Materials.Glossy));
        return _items[item].Node;
    }

    public void PlaceSockets(in Pose pose)
    {
        if (!HasSockets) return;
        Solve(pose);
        foreach (var (bone, socket) in _sockets) Place(socket, _places[bone] with { Position = _places[bone].Position * Height });
    }

    public void Show(Pose pose, Node? watched, bool isTalking)
    {
        var seconds = _shownFrame is { } frame ? (Clock.Frame - frame) * Clock.RealDelta : 1;
        _shownFrame = Clock.Frame;

        pose = _liveliness.Watching(pose, watched.Exists() ? _root.ToLocal(watched.Position) : null, seconds);
        Solve(pose);
        _liveliness.SwingHair(ref _places[(int)Bone.Hair], seconds);
        for (var i = 0; i < _bones.Length; i++) Place(_bones[i], _places[i]);
        ShowDetail(ShareOfPicture());
        _face.Show(Look, pose.Face, isTalking, seconds, (long)(Vector3.Dot(_root.Position, new(131, 0, 977)) * 10));
    }

    /// <summary>Hands the bones over to a rag doll that starts in this pose.</summary>
    public Ragdoll GoLimp(in Pose pose)
    {
        Solve(pose);
        return _ragdoll ??= new Ragdoll(_root, _places, Height);
    }

    // The finest print suits the lighter body too, and costs no more to draw.
    private void ShowModel()
    {
        var model = BodyModel.Of(Look, _detail);
        (Body.Mesh, Body.Material) = (model.Mesh, BodyModel.Of(Look, _finest).Material);
        (_faceRenderer.Mesh, _faceRenderer.Material) = (model.FaceMesh, _face.Material);
    }

    private void ShowDetail(float share)
    {
        if (_finest != PersonDetail.Full) return;

        _face.Detail = DetailFor(_face.Detail, share, SmallFaceBelow, FineFaceAbove);
        _faceRenderer.Material = _face.Material;
        var body = DetailFor(_detail, share, LightBodyBelow, FullBodyAbove);
        if (body == _detail) return;

        _detail = body;
        ShowModel();
    }

    private static PersonDetail DetailFor(PersonDetail shown, float share, float lightBelow, float fullAbove) =>
        (shown == PersonDetail.Full ? share >= lightBelow : share > fullAbove) ? PersonDetail.Full : PersonDetail.Light;

    /// <summary>The most of a camera's height that the person takes up, from the feet to the head's bone.</summary>
    private float ShareOfPicture()
    {
        var (feet, head, most) = (_root.Position, _bones[(int)Bone.Head].Position, 0f);
        foreach (var camera in Stage.Current.Cameras)
        {
            if ((camera.LayerMask >> _root.Layer & 1) == 0) continue;
            var (from, to) = (camera.WorldToViewport(feet), camera.WorldToViewport(head));
            if (from.Z <= 0 || to.Z <= 0) continue;
            var span = (to - from).XY * new Vector2(camera.Aspect, 1);
            most = MathF.Max(most, span.Length());
        }

        return most;
    }

    private void Solve(in Pose pose)
    {
        if (_ragdoll is null) Rig.Solve(pose.ForHeight(Height), _places);
        else _ragdoll.Solve(_places);
    }

    private static void Place(Node node, BonePlace place) => (node.LocalPosition, node.LocalRotation) = place;

    private SkinnedMeshRenderer Skinned(Mesh mesh, Material material) =>
        new() { Mesh = mesh, Material = material, Bones = _bones, InverseBindPoses = Skeleton.InverseBindPoses };
}
