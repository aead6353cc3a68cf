namespace Art;

/// <summary>The mesh, the face's mesh and the material of an appearance: made once, on first sight, and shared.</summary>
internal sealed class BodyModel
{
    private const float Sheen = 0.12f;

    private static readonly Dictionary<(Appearance, PersonDetail), BodyModel> Known = [];

    private BodyModel(Appearance look, PersonDetail detail)
    {
        Mesh = Sculpt(detail, sculptor =>
        {
            new TorsoModel(sculptor, look).Model();
            sculptor.OnBothSides(new ArmModel(sculptor, look).Model);
            sculptor.OnBothSides(new LegModel(sculptor, look).Model);
            sculptor.OnBothSides(new ShoeModel(sculptor, look.Outfit).Model);
            new HeadModel(sculptor, look).Model();
            new HairModel(sculptor, look).Model();
        });
        FaceMesh = Sculpt(detail, sculptor => new HeadModel(sculptor, look).ModelFace());
        Print = TopPrint.Of(look, detail);
        Material = new Material { Texture = Print, Gloss = Sheen };
    }

    public Mesh Mesh { get; }

    /// <summary>The front of the head again, a hair's breadth above it, to carry the painted face.</summary>
    public Mesh FaceMesh { get; }

    public PaintedTexture Print { get; }

    public Material Material { get; }

    public static BodyModel Of(Appearance look, PersonDetail detail)
    {
        lock (Known) return Known.GetValueOrDefault((look, detail)) ?? (Known[(look, detail)] = new BodyModel(look, detail));
    }

    /// <summary>The shared model if it is built and painted already; otherwise one of its own, which nothing keeps.</summary>
    public static (BodyModel Model, bool IsOwn) ForOnePicture(Appearance look, PersonDetail detail)
    {
        lock (Known)
        {
            if (Known.GetValueOrDefault((look, detail)) is { Mesh.IsBuilt: true, Print.IsPainted: true } shared)
                return (shared, false);
        }

        return (new BodyModel(look, detail), true);
    }

    internal static Mesh Sculpt(PersonDetail detail, Action<Sculptor> model) => new(() =>
    {
        var sculptor = new Sculptor(detail);
        model(sculptor);
        return sculptor.Geometry;
    });
}
