/*
 * Counts the rows passed cleanly in a run and lights or puts out one set of emitters, with
 * FlameObstacleTrigger raising the count and a crash clearing it.
 */
namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Sets the runner on fire after a streak of rows without a crash.</summary>
public sealed class FlameParticleController : Component
{
    public required IReadOnlyList<ParticleEmitter> FlameParticles { get; init; }

    public required int FlameTreshold { get; init; }

    public int CurrentStreak { get; private set; }

    public void IncreaseStreak()
    {
        // Equality lights the flames once, on reaching the threshold; with 3, a fourth row
        // restarts nothing.
        if (++CurrentStreak == FlameTreshold) StartParticle();
    }

    public void RefreshStreakCounter()
    {
        CurrentStreak = 0;
        StopParticle();
    }

    private void StartParticle()
    {
        foreach (var flame in FlameParticles) flame.Play();
    }

    /// <summary>
    /// Leaves the streak as it is, unlike a crash.
    /// </summary>
    public void StopParticle()
    {
        foreach (var flame in FlameParticles) flame.Stop();
    }
}
