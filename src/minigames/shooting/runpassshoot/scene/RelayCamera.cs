/*
 * Places its node behind the runner each frame, once the frame's updates are done, and eases the
 * field of view according to the clock's scale.
 */
namespace MiniGames.FireBallScripts;

/// <summary>Follows the runner from behind, leans in during slow motion, and sinks beside the shooter at the end.</summary>
internal sealed class RelayCamera(Camera camera, Player run, Quaternion heading) : Component, ILateUpdate
{
    private const float Lens = 49;
    private const float SlowLens = 45;
    private const float LensSeconds = 0.2f;
    private const float SinkingMetres = 4.5f;

    private static readonly (Vector3 Offset, Vector3 Angles) Running = (new(0, 2.7f, -6.7f), new(14.2f, 0, 0));
    private static readonly (Vector3 Offset, Vector3 Angles) Shooting = (new(2.1f, 1.75f, -6.6f), new(4.4f, -12.5f, 0));

    private float _lensSpeed;

    public void LateUpdate()
    {
        var runner = run.Node.Position;
        // The run goes towards lower x, so the distance left shrinks to 0 at EndX. With 4.5 metres
        // or more to go sunk is 0, at 2.25 it is 0.5, and at the end 1.
        var sunk = 1 - Maths.SmoothStep(0, SinkingMetres, runner.X - run.EndX);
        Node.Position = runner + heading.Rotate(Vector3.Lerp(Running.Offset, Shooting.Offset, sunk));
        Node.Rotation = heading * Quaternion.Euler(Vector3.Lerp(Running.Angles, Shooting.Angles, sunk));

        var lens = Clock.Scale < 1 ? SlowLens : Lens;
        // Real time keeps the lens change at its usual pace while the game clock is slowed.
        camera.FieldOfView = Maths.SmoothDamp(camera.FieldOfView, lens, ref _lensSpeed, LensSeconds, Clock.RealDelta);
    }

    protected override void OnCreate()
    {
        camera.FieldOfView = SlowLens;
        // Puts the camera in place at once, without waiting for the first late update.
        LateUpdate();
    }
}
