/*
 * Checks the built places and the deferred modelling behind scenery. The place test runs once per
 * key of a table of factories, which are called inside the test because the host must exist first.
 * The scenery tests count how often the modelling callback runs while meshes are shown, read and
 * forgotten.
 */
using System.Runtime.CompilerServices;

namespace Art.Tests;

public class PlaceTests
{
    private static readonly Dictionary<string, Func<Place>> Places = new()
    {
        ["park"] = () => Street.Court(),
        ["beach"] = () => Street.Court(StreetLight.Sunset, Neighbourhood.Beach),
        ["rooftop"] = () => Street.Court(StreetLight.Night, Neighbourhood.Rooftop, CourtColors.Asphalt),
        ["arena"] = Arena.Build,
        ["hall"] = PracticeHall.Build,
        ["gym"] = Gym.Build,
    };

    public static TheoryData<string> Names => [.. Places.Keys];

    [Theory, MemberData(nameof(Names))]
    public void APlaceHasItsLightAFloorAndSoundMeshes(string name)
    {
        using var host = new TestHost();
        var place = Scene.Root.Adopt(Places[name]());
        host.Step();

        Assert.Same(place.Lighting, Stage.Current.Lighting);
        // The ray starts 3 above the ground and off centre, so the first thing it meets going down
        // must be the floor at height 0.
        Assert.True(Physics.Raycast(new Ray(new Vector3(4, 3, -4), -Vector3.Up), out var hit));
        Assert.Equal(0, hit.Point.Y, 0.001f);

        var vertices = place.Node.FindAllBelow<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Geometry.Vertices);
        // A NaN or infinity in either vector survives the sum and the length, so one test covers
        // position and normal.
        Assert.DoesNotContain(vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
    }

    [Fact]
    public void SceneryIsModelledOnlyWhenDrawnAndSortedByFinish()
    {
        using var host = new TestHost();
        var modelled = 0;
        var scenery = new Scenery(mesh =>
        {
            modelled++;
            mesh.Quad(1, 1, Palette.Red);
            mesh.Quad(1, 1, Palette.Gold).Shining().At(0, 5, 0).Copy();
        });

        var node = Scene.Root.Child("Set");
        scenery.Show(node, lampsOn: false);
        host.Step();
        // Showing and stepping must not call the callback; reading Geometry below does.
        Assert.Equal(0, modelled);

        var drawn = node.FindAllBelow<MeshRenderer>().Select(one => (one.Material.IsLit, one.Mesh.Geometry.Indices.Count / 3));
        // The red quad gives 2 lit triangles; the gold one and its copy give 4 in the unlit mesh.
        Assert.Equal([(true, 2), (false, 4)], drawn);
        Assert.Equal(1, modelled);
    }

    [Fact]
    public void SceneryKeepsNoModelOnceItsMeshesHaveTheirsAndTheyLetGo()
    {
        using var host = new TestHost();
        var modelled = 0;
        var scenery = new Scenery(mesh =>
        {
            modelled++;
            mesh.Quad(1, 1, Palette.Red);
            mesh.Quad(1, 1, Palette.Gold).Shining().At(0, 5, 0);
        });
        var node = Scene.Root.Child("Set");
        scenery.Show(node, lampsOn: false);
        var meshes = node.FindAllBelow<MeshRenderer>().Select(one => one.Mesh).ToList();

        var model = TakeAndForget(meshes);
        GC.Collect();
        Assert.False(model.IsAlive);

        // Reading after Forget models the scenery again, once for both meshes, which brings the
        // count to 2.
        Assert.Equal([2, 2], meshes.Select(mesh => mesh.Geometry.Indices.Count / 3));
        Assert.Equal(2, modelled);
    }

    /// <summary>
    /// Kept out of line so that no local of this method can linger in the caller's frame and keep
    /// the geometry alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeAndForget(List<Mesh> meshes)
    {
        var plain = meshes[0].Geometry;
        foreach (var mesh in meshes)
        {
            _ = mesh.Geometry;
            mesh.Forget();
        }

        return new WeakReference(plain);
    }
}
