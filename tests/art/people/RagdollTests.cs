/*
 * Turns a running person limp and checks that the ragdoll takes over the pose without a jump, then
 * lands as one connected body.
 */
namespace Art.Tests;

public sealed class RagdollTests
{
    [Fact]
    public void ALimpPersonStartsFromTheirPoseAndEndsOnTheFloorInOnePiece()
    {
        using var host = new TestHost();
        Scene.Root.Adopt(Place.Floored("Yard"));
        var person =
            Scene.Root.Adopt(Person.Create(Cast.InKit(Characters.Brevoss)).Doing(Moves.Run, 0.3f)).At(3, 0, 5).Turned(40);
        Node[] ends =
            [person.Head, person.LeftHand, person.RightHand, person.Socket(Bone.Foot), person.Socket(Bone.Foot, BodySide.Left)];
        host.Step();
        var before = ends.Select(end => end.Position).ToList();

        var doll = person.GoLimp();
        // The limbs are compared right after this update, with no physics step between, so 1 mm
        // covers the handover alone.
        person.LateUpdate();
        Assert.All(ends.Zip(before), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 0.001f));

        // Speed along Z grows with height, 4.5 at 1.5 up, so the body topples as it flies.
        foreach (var body in doll.Bodies) body.Velocity = new(0, 4, 3 * body.Position.Y);
        host.Run(4);
        Assert.True(doll.Hips.Position.Z > 7);
        Assert.All(ends, end =>
        {
            Assert.InRange(end.Position.Y, 0, 0.6f);
            Assert.InRange(Vector3.Distance(end.Position, doll.Hips.Position), 0, 1.3f);
        });
    }
}
