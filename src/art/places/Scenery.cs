using System.Runtime.InteropServices;
using System.Threading;

namespace Art;

/// <summary>How a shape of a <see cref="Scenery"/> is drawn.</summary>
public enum Finish
{
    Plain,

    /// <summary>Gives its own light: a bulb, a screen, the view through a window.</summary>
    Shining,

    /// <summary>Shining, and only there while the lamps are on: a lit window.</summary>
    LampLit,

    /// <summary>Adds light to what is behind it, and only while the lamps are on.</summary>
    Halo,
}

/// <summary>Still, untextured things that are modelled together on first draw, and drawn as one mesh for each finish.</summary>
public sealed class Scenery
{
    private const float UsualDetail = 0.45f;

    // A shadow is a few texels across its curves, so it is cast by the same model with far fewer sides.
    private const float ShadowShare = 0.35f;

    private static readonly Finish[] Finishes = Enum.GetValues<Finish>();

    private readonly Mesh[] _meshes;
    private readonly Mesh _shadow;

    public Scenery(Action<MeshBuilder> model, float detail = UsualDetail)
    {
        var pieces = new Pieces(() => SortByFinish(MeshBuilder.Build(model, detail)));
        _meshes = [.. Finishes.Select(finish => new Mesh(() => pieces.Take(finish)))];
        _shadow = new Mesh(() => SortByFinish(MeshBuilder.Build(model, detail * ShadowShare, ShadowShare))[(int)Finish.Plain]);
    }

    public bool CastsShadow { get; init; }

    public Material Material { get; init; } = Materials.Matt;

    /// <summary>Draws it at a node. The tint dims what does not shine.</summary>
    public void Show(Node node, bool lampsOn = true, Color? tint = null)
    {
        node.Show(_meshes[(int)Finish.Plain], Material, castsShadow: false).Tint = tint ?? Color.White;
        if (CastsShadow) node.CastShadowOf(_shadow);
        node.Show(_meshes[(int)Finish.Shining], Materials.Unlit, castsShadow: false);
        if (!lampsOn) return;

        node.Show(_meshes[(int)Finish.LampLit], Materials.Unlit, castsShadow: false);
        node.Show(_meshes[(int)Finish.Halo], Materials.Glow, castsShadow: false);
    }

    private static Geometry[] SortByFinish(Geometry whole)
    {
        Geometry[] sorted = [.. Finishes.Select(_ => new Geometry())];
        var vertices = CollectionsMarshal.AsSpan(whole.Vertices);
        var moved = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var target = sorted[(int)Finishing.Of(vertices[i])].Vertices;
            moved[i] = target.Count;
            target.Add(vertices[i]);
        }

        foreach (var index in whole.Indices) sorted[(int)Finishing.Of(vertices[index])].Indices.Add(moved[index]);
        return sorted;
    }

    /// <summary>
    /// The model, sorted by finish, built once for the meshes that are built together and held weakly for the rest: a mesh that
    /// is built again later, or a share that is never shown (a day court's lamps), must not keep the whole model on our side
    /// once the card has the meshes'.
    /// </summary>
    private sealed class Pieces(Func<Geometry[]> build)
    {
        private readonly Lock _gate = new();
        private readonly WeakReference<Geometry?[]?> _left = new(null);

        public Geometry Take(Finish finish)
        {
            lock (_gate)
            {
                if (!_left.TryGetTarget(out var left) || left?[(int)finish] is null) _left.SetTarget(left = build());
                var piece = left[(int)finish]!;
                left[(int)finish] = null;
                return piece;
            }
        }
    }
}
