using Art;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>The workout's own interface: the word for the last round.</summary>
public sealed class HudManager : Component
{
    /// <summary>The interface of the workout that is running.</summary>
    private static readonly Sole<HudManager> Live = new();

    public static HudManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public required TextIndicator TextIndicator { private get; init; }

    public void Init() => TextIndicator.Node.Active = false;

    public void ShowIndicator(int section)
    {
        TextIndicator.Show((eSections)section);
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Barbell, 0.9f, 1.1f);
    }

    protected override void OnEnable()
    {
        if (Instance is { } earlier && earlier != this) earlier.Node.Destroy();
        Instance = this;
    }
}
