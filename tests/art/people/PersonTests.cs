/*
 * Checks the cost and the drawing of people: triangle counts, garbage, level of detail and how
 * often a face is repainted. Host.Step advances the world and PrepareToDraw does the work of
 * drawing, so tests call them separately to tell which of the two causes a change.
 */
namespace Art.Tests;

public sealed class PersonTests
{
    [Theory]
    [InlineData(PersonDetail.Full, 9000)]
    [InlineData(PersonDetail.Light, 2500)]
    public void EveryHairStyleKeepsTheTriangleBudget(PersonDetail detail, int budget)
    {
        using var host = new TestHost();
        Assert.All(Enum.GetValues<HairStyle>(), hair =>
        {
            var mesh = Person.Create(Cast.InKit(Characters.Brevoss) with { Hair = hair }, detail).Renderer.Mesh.Geometry;
            // The lower bound catches a mesh that came out all but empty.
            Assert.InRange(mesh.Indices.Count / 3, 1000, budget);
            // One NaN or infinite coordinate makes the sum not finite, so a single check covers
            // both vectors.
            Assert.All(mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
        });
    }

    [Fact]
    public void UnseenPeopleBuildNothingAndMakeNoGarbage()
    {
        using var host = new TestHost();
        var person = Scene.Root.Adopt(Person.Create(Cast.Referee with { Number = 99 }).Doing(Moves.DribbleRun));
        Assert.NotSame(person.BallSocket, person.RightHand);

        // Steps without ever preparing to draw, which is why the mesh must still be unbuilt
        // afterwards.
        Assert.Equal(0, host.GarbageOver(120));
        Assert.False(person.Renderer.Mesh.IsBuilt);
    }

    [Fact]
    public void DrawingMovesNoSocket()
    {
        using var host = new TestHost();
        var person = Scene.Root.Adopt(Person.Create(Cast.Coach));
        // Something to look at off to one side gives the head a reason to turn.
        person.Watches = Scene.Root.Child("Ball", new(5, 4, 1));
        var head = person.Head;
        host.Step();

        var before = head.WorldMatrix;
        host.World.PrepareToDraw();
        Assert.Equal(before, head.WorldMatrix);
    }

    [Fact]
    public void FarOffPeopleAreDrawnAtLightDetail()
    {
        using var host = new TestHost();
        Scene.Root.Child("Camera", new(0, 1, -3)).Add(new Camera());
        var person = Scene.Root.Adopt(Person.Create(Cast.Coach));
        var light = Person.Create(Cast.Coach, PersonDetail.Light).Renderer.Mesh;
        // Goes away and comes back, so the return to full detail is tested too. The camera stands
        // at z = -3, so a distance of 14 puts the person at z = 11.
        foreach (var (distance, isLight) in new[] { (3f, false), (14f, true), (3f, false) })
        {
            person.Node.LocalPosition = new(0, 0, distance - 3);
            host.Step();
            host.World.PrepareToDraw();
            // Relies on two people of the same look and detail having equal meshes.
            Assert.Equal(isLight, person.Renderer.Mesh == light);
        }
    }

    [Fact]
    public void ATalkingFaceIsRepaintedAtHalfTheFrameRate()
    {
        using var host = new TestHost();
        Scene.Root.Child("Camera", new(0, 1.5f, -2)).Add(new Camera());
        var person = Scene.Root.Adopt(Person.Create(Cast.Coach));
        person.IsTalking = true;
        host.Step();
        host.World.PrepareToDraw();
        // The face is recognised by its texture width of 320; Single fails if no texture or more
        // than one has it.
        var face = person.Node.FindAllBelow<MeshRenderer>()
            .Select(renderer => renderer.Material.Texture).OfType<PaintedTexture>().Single(texture => texture.Width == 320);
        Assert.False(face.ChangedArea.IsEmpty);

        var paintings = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // Cleared before each frame, so an area that is not empty afterwards was painted in
            // that frame.
            face.ChangedArea = default;
            host.Step();
            host.World.PrepareToDraw();
            if (!face.ChangedArea.IsEmpty) paintings++;
        }

        // Half of 60 frames is 30 at most; the lower bound allows for frames in which the face
        // does not change.
        Assert.InRange(paintings, 20, 30);
    }
}
