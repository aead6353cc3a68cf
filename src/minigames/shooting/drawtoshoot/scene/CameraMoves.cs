namespace MiniGames.DrawToShoot;

/// <summary>The camera starts on the shooter's face, swings round behind, and closes in for the cheer.</summary>
[AnimationNames(nameof(Graph))]
internal static class CameraMoves
{
    public const string Intro = "Cam1";
    public const string Win = "Win";

    /// <summary>
    /// Low and close behind the ball, so that the shooter stands tall over the lower half of the picture, the ball is held
    /// where a thumb starts its stroke, and the hoop is straight above it, clear of the ball counter.
    /// </summary>
    public static readonly View Playing = new(new(0, 1.6f, ShotScene.ShooterZ), Yaw: 0, Pitch: 2, Distance: 6);
    private static readonly View Greeting = new(new(-0.3f, 1.25f, ShotScene.ShooterZ), Yaw: -150, Pitch: 5, Distance: 4.8f);
    private static readonly View Cheering = new(new(-0.15f, 1.65f, ShotScene.ShooterZ), Yaw: -12, Pitch: 1, Distance: 5.6f);

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(CameraCrane.Through("Waiting", (0, Greeting)))
        .Triggered(Intro, CameraCrane.Through(Intro, (0, Greeting), (Controller.IntroSeconds, Playing)), fade: 0)
        .Triggered(Win, CameraCrane.Through(Win, (0, Playing), (1, Cheering)), fade: 0);
}
