using MiniGames.Shots;

namespace MiniGames.Bonus;

/// <summary>Swings a camera between a close view of the player, where it starts, and the shooting view.</summary>
internal static class BonusCamera
{
    private const float CloseFieldOfView = 40;

    // The rider is whole by the time the swing is this far along.
    private const float RiderGrowth = 2;

    private static readonly Vector3 CloseEye = new(0.9f, 1.35f, -5.5f);
    private static readonly Vector3 CloseTarget = new(0, 1.3f, 0);

    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State(new Clip("Close", 0).Value(0, (0, 1)))
        .Triggered(BonusMoves.Intro, new Clip("Back", 1.4f).Value(0, (0, 1), (1.4f, 0, Ease.InOutSine)))
        .Triggered(BonusMoves.Outro, new Clip("In", 0.8f).Value(0, (0, 0), (0.8f, 1, Ease.InOutSine)));

    /// <summary>
    /// The camera must have the shooting view already. The rider is where it belongs in that view: it comes with the camera
    /// as it swings, so that it stays put on the screen, and it is only there away from the close view.
    /// </summary>
    public static Animator Create(Node course, Camera camera, ShootingSpot spot, Node rider)
    {
        var (eye, rotation, fieldOfView) = (camera.Node.LocalPosition, camera.Node.LocalRotation, camera.FieldOfView);
        var closeEye = spot.ToWorld(CloseEye);
        var closeRotation = Quaternion.Facing(spot.ToWorld(CloseTarget) - closeEye, Vector3.Up);
        var closeness = 0f;

        var unturn = Quaternion.Inverse(rotation);
        var (riderOffset, riderTurn, riderScale) =
            (unturn.Rotate(rider.LocalPosition - eye), unturn * rider.LocalRotation, rider.LocalScale);

        Place(1);
        return course.Child("Camera rig").Add(new Animator { Graph = Graph, Channels = [Channel.Of(() => closeness, Place)] });

        void Place(float value)
        {
            closeness = value;
            camera.Node.LocalPosition = Vector3.Lerp(eye, closeEye, value);
            camera.Node.LocalRotation = Quaternion.Slerp(rotation, closeRotation, value);
            camera.FieldOfView = Maths.Lerp(fieldOfView, CloseFieldOfView, value);

            var shown = Maths.Clamp01(RiderGrowth * (1 - value));
            rider.LocalPosition = camera.Node.LocalPosition + camera.Node.LocalRotation.Rotate(riderOffset);
            rider.LocalRotation = camera.Node.LocalRotation * riderTurn;
            (rider.LocalScale, rider.Active) = (riderScale * shown, shown > 0);
        }
    }
}
