namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The line behind a row. Crossing it adds to the streak, unless the runner crashed in that row.</summary>
public sealed class FlameObstacleTrigger : Component, ITriggerListener
{
    private bool _oneTimecheck;

    /// <summary>Raised once: with true when the row was passed cleanly.</summary>
    public event Action<bool>? Spent;

    public required FlameParticleController FlameParticleController { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Runner is not null) Spend(passed: true);
    }

    public void Close() => Spend(passed: false);

    private void Spend(bool passed)
    {
        if (_oneTimecheck) return;

        _oneTimecheck = true;
        if (passed) FlameParticleController.IncreaseStreak();
        Spent?.Invoke(passed);
    }
}
