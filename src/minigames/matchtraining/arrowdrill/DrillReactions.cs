using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>What the callout, the sparkles and the two friends make of each swipe, and of the end of the level.</summary>
public sealed class DrillReactions : Component
{
    private const float CalloutSeconds = 0.7f;
    private const float SwishPitch = 1.2f;
    private const float SwishVolume = 0.4f;
    private const float FumbleVolume = 0.3f;
    private const float FinalCheerSeconds = 4;
    private const string Oops = "OOPS!";

    public required MasterController Level { private get; init; }

    public required Hint Hint { private get; init; }

    /// <summary>Names each move, and each fumble, over the court.</summary>
    public required Label Callout { private get; init; }

    /// <summary>Burst in the middle area on a right swipe.</summary>
    public required ParticleEmitter Sparkles { private get; init; }

    public required Bystanders Friends { private get; init; }

    /// <summary>The lane of arrows, which goes at the end.</summary>
    public required Node Lane { private get; init; }

    /// <summary>Where the confetti of the end is thrown.</summary>
    public required Node Canvas { private get; init; }

    protected override void OnCreate()
    {
        Level.Controller.OnSuccessSwipe += OnSuccessSwipe;
        Level.Controller.OnFailSwipe += OnFailSwipe;
        Level.OnGameEnd += OnGameEnd;
    }

    private void OnSuccessSwipe(Direction direction)
    {
        Hint.Dismiss();
        Say(DrillMoves.NameOf(direction));
        SoundManager.PlayOneShot(SoundTypes.Swish, SwishPitch, volumeMultiplier: SwishVolume);
        Sparkles.Play();
        Friends.Cheer();
    }

    private void OnFailSwipe()
    {
        Say(Oops);
        SoundManager.PlayOneShot(SoundTypes.RunnerFail, volumeMultiplier: FumbleVolume);
        Friends.Groan();
    }

    private void OnGameEnd()
    {
        Hint.Dismiss();
        Lane.PopOut();
        Effects.ScreenConfetti(Canvas).Once();
        Friends.Cheer(seconds: FinalCheerSeconds);
    }

    private void Say(string words)
    {
        Callout.Text = words;
        Callout.PopIn().Then(() => Callout.PopOut(CalloutSeconds));
    }
}
