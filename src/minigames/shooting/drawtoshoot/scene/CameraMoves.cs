namespace MiniGames.DrawToShoot;

/// <summary>The camera starts on the shooter's face, swings round behind, and closes in for the cheer.</summary>
internal static class CameraMoves
{
    public const string Intro = "Cam1";
    public const string Win = "Win";

    // Straight behind the ball, so that a stroke ends in the hoop when it ends above its start.
    private static readonly View Playing = new(new(0, 2.18f, ShotScene.ShooterZ), Yaw: 0, Pitch: 11, Distance: 8);
    private static readonly View Greeting = new(new(-0.3f, 1.25f, ShotScene.ShooterZ), Yaw: -150, Pitch: 5, Distance: 4.8f);
    private static readonly View Cheering = new(new(-0.15f, 1.65f, ShotScene.ShooterZ), Yaw: -12, Pitch: 1, Distance: 5.6f);

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(CameraCrane.Through("Waiting", (0, Greeting)))
        .Triggered(Intro, CameraCrane.Through(Intro, (0, Greeting), (Controller.IntroSeconds, Playing)), fade: 0)
        .Triggered(Win, CameraCrane.Through(Win, (0, Playing), (1, Cheering)), fade: 0);
}
