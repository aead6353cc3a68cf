using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The look of a course: two kinds of block that take turns along the road, and the square at its end.</summary>
internal sealed class District
{
    private const int Variants = 2;
    private const float Far = 420;

    private readonly Scenery[] _furniture;
    private readonly Scenery[] _frontage;
    private readonly Scenery _square;
    private readonly Scenery _view;

    /// <param name="furniture">What stands by the road in one block, near enough to cast shadows on it.</param>
    /// <param name="frontage">The ground and the buildings of one block.</param>
    /// <param name="view">What surrounds the square, measured from the hoop.</param>
    public District(StreetLight light, CourtColors court, Color ground, BlockModel furniture, BlockModel frontage,
        Action<MeshBuilder> view)
    {
        (Light, Accent) = (light, court.Key);
        _furniture =
            [.. Enumerable.Range(0, Variants).Select(i => new Scenery(mesh => furniture(mesh, i)) { CastsShadow = true })];
        _frontage = [.. Enumerable.Range(0, Variants).Select(i => new Scenery(mesh => frontage(mesh, i)))];
        _square = new Scenery(mesh => FinishSquare.Model(mesh, court));
        _view = new Scenery(mesh =>
        {
            mesh.Ground(2 * Far, 2 * Far, ground).At(0, -0.4f, 0);
            view(mesh);
        });
    }

    /// <summary>Models a block that runs from z = 0 to <see cref="Road.BlockLength"/>.</summary>
    public delegate void BlockModel(MeshBuilder mesh, int variant);

    public StreetLight Light { get; }

    public Color Accent { get; }

    /// <summary>Knots of people along the kerbs, and a line of them round the court.</summary>
    public static IEnumerable<CrowdSeat> Spectators(float length)
    {
        for (var (z, side) = (13.5f, 1); z < length; z += Road.BlockLength, side = -side)
        {
            foreach (var step in (float[])[0, 0.9f, 2])
                yield return new CrowdSeat(new(side * (Road.HalfWidth + 0.75f), 0.1f, z + step), -side * 125, IsStanding: true);
        }

        foreach (var spot in FinishSquare.Sidelines)
            yield return new CrowdSeat(spot.Position + Vector3.Forward * (length + Road.Hoop), spot.Yaw, IsStanding: true);
    }

    public Place Build(int blocks)
    {
        var (root, weather, length) = (new Node("District"), Weather.At(Light), blocks * Road.BlockLength);
        root.Child("Floor").Add(new BoxCollider { Center = new(0, -1, length / 2), Size = new(80, 2, length + 100) });
        for (var block = 0; block < blocks; block++)
        {
            var node = root.Child("Block", Vector3.Forward * block * Road.BlockLength);
            _furniture[block % Variants].Show(node, weather.LampsOn, weather.NearTint);
            _frontage[block % Variants].Show(node, weather.LampsOn, weather.NearTint);
        }

        _frontage[^1].Show(root.Child("Behind the start", -Vector3.Forward * Road.BlockLength), weather.LampsOn,
            weather.NearTint);
        var square = root.Child("Square", Vector3.Forward * (length + Road.Hoop));
        _square.Show(square, weather.LampsOn);
        _view.Show(square, weather.LampsOn, weather.FarTint);
        return root.Add(new Place { Lighting = weather.Lighting });
    }
}
