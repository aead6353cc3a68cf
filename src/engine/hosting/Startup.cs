namespace Engine;

/// <summary>The phases of start-up, in order.</summary>
public enum StartupPhase { Registration, ModulesLoaded, BeforeSplash, BeforeScene, Scene, AfterScene }

/// <summary>
/// What is to run in each phase of start-up. Every module adds its own steps, or asks for them with
/// <see cref="StartsItselfAttribute"/>; those run after the added ones of their phase.
/// </summary>
public sealed class Startup
{
    private readonly List<(StartupPhase Phase, Action Step)> _steps = [];

    public Startup At(StartupPhase phase, Action step)
    {
        _steps.Add((phase, step));
        return this;
    }

    internal void Run()
    {
        foreach (var (_, step) in _steps.Concat(StartsItselfAttribute.Found).OrderBy(entry => entry.Phase)) Guard.Run(step);
    }
}
