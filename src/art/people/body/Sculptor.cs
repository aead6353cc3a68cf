namespace Art;

/// <summary>Gathers the smooth, skinned surfaces that make up a person into one mesh.</summary>
internal sealed class Sculptor(PersonDetail detail)
{
    private const float LightShare = 0.55f;
    private const float SilhouetteShare = 0.36f;

    public Geometry Geometry { get; } = new();

    public bool IsFine => detail == PersonDetail.Full;

    /// <summary>Only casts a shadow, so what is small or lies on the surface is left out.</summary>
    public bool IsSilhouette => detail == PersonDetail.Silhouette;

    /// <summary>The side that is being modelled. Parts are always described as right ones.</summary>
    public BodySide Side { get; private set; }

    /// <summary>A number of sides or steps, reduced for light detail.</summary>
    public int Count(int fine) =>
        IsFine ? fine : Math.Max(3, (int)MathF.Round(fine * (detail == PersonDetail.Light ? LightShare : SilhouetteShare)));

    public void OnBothSides(Action model)
    {
        model();
        Side = BodySide.Left;
        model();
        Side = BodySide.Right;
    }

    /// <summary>Adds a sheet of quads, facing away from the middle of its rows.</summary>
    public void Add(SkinSheet sheet)
    {
        var (normals, facesInwards) = sheet.Normals();
        var emitted = new (int Index, Color Paint)?[sheet.Dots.Length];
        var reversed = facesInwards ^ (Side == BodySide.Left);

        foreach (var (row, column, a, b, c, d) in sheet.Quads())
        {
            var paint = sheet.Paint?.Invoke(row, column) ?? Color.White;
            Triangle(a, b, c, paint);
            Triangle(a, c, d, paint);
        }

        void Triangle(int a, int b, int c, Color paint)
        {
            if (sheet.Area(a, b, c).LengthSquared() < 1e-16f) return;
            Geometry.Indices.AddRange(Corner(a, paint), Corner(reversed ? c : b, paint), Corner(reversed ? b : c, paint));
        }

        int Corner(int dot, Color paint)
        {
            if (emitted[dot] is not { } known || known.Paint != paint)
                emitted[dot] = known = (Emit(sheet.Dots[dot], normals[dot], paint), paint);
            return known.Index;
        }
    }

    private int Emit(SkinPoint dot, Vector3 normal, Color paint)
    {
        var position = dot.Position;
        if (dot.IsOnSeam) normal = (normal with { X = 0 }).Normalized;
        if (Side == BodySide.Left) (position, normal) = (Mirror.Point(position), Mirror.Point(normal));

        var (from, to, share) = dot.Skinning;
        Geometry.Vertices.Add(new Vertex(position, normal, dot.Uv ?? TopPrint.Blank, (dot.Color * paint).Pack()));
        Geometry.Skin.Add(new SkinWeights(
            (byte)Skeleton.IndexOf(from, Side), (byte)Skeleton.IndexOf(to, Side), 0, 0, new Vector4(1 - share, share, 0, 0)));
        return Geometry.Vertices.Count - 1;
    }
}
