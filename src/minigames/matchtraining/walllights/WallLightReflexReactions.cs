using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>What the hint, the scoreboard and the friends make of the lights of one wall, and of its end.</summary>
public sealed class WallLightReflexReactions : Component
{
    private const float FinalCheerSeconds = 4;
    private const float HitScale = 0.45f;
    private const float MissScale = 0.7f;
    private const float CounterBump = 1.4f;

    public required WallLightReflexWallController Wall { private get; init; }

    public required Hint Hint { private get; init; }

    /// <summary>The hint's hand, which taps each light as it comes on until the first press.</summary>
    public required PointingHand Finger { private get; init; }

    public required Bystanders Friends { private get; init; }

    /// <summary>Where the bursts and the confetti of the end are thrown.</summary>
    public required Node Canvas { private get; init; }

    /// <summary>Puts the bursts over the lamps.</summary>
    public required Camera Camera { private get; init; }

    protected override void OnCreate()
    {
        foreach (var light in Wall.Lights)
        {
            light.Lit += () => (Finger.Tapping().Node.Active, Finger.Node.Position) = (true, OnScreen(light));
            light.LightScoreChange += success => OnScored(light, success);
        }

        Wall.LightPressed += _ => Hint.Dismiss();
        Wall.LevelCompleted += OnLevelCompleted;
    }

    private void OnScored(WallLightReflextLightController light, bool success)
    {
        var burst = success ? Effects.Sparkles(Canvas).Scaled(HitScale) : Effects.Miss(Canvas).Scaled(MissScale);
        burst.Once().Node.Position = OnScreen(light);
        (success ? Wall.SuccessText : Wall.FailText).Bump(CounterBump);
    }

    private void OnLevelCompleted()
    {
        Hint.Dismiss();
        Friends.Cheer(seconds: FinalCheerSeconds);
        Effects.ScreenConfetti(Canvas).Once();
    }

    private Vector3 OnScreen(Component lamp) => Camera.WorldToScreen(lamp.Node.Position) with { Z = 0 };
}
