using Art;
using MiniGameSystem;

namespace MiniGames.Practice;

/// <summary>How a ball is thrown, and how it is heard.</summary>
public static class BallPlay
{
    /// <summary>Sets a ball free, to reach a point in so many seconds.</summary>
    public static void Launch(this Body ball, Vector3 target, float seconds)
    {
        ball.IsKinematic = false;
        ball.Velocity = Ballistics.ByTime(ball.Node.Position, target, seconds);
    }

    /// <summary>Plays a sound a little higher or lower each time.</summary>
    public static void PlayVaried(this SoundTypes sound, float volume = 1) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.9f, 1.1f, volumeMultiplier: volume);
}
