using Art;
using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>Spins the reels so that they stop one after the other, with the whirr, the clunks and the rattle.</summary>
public sealed class SlotReels : Component
{
    private const float SlotBaseTurnTime = 1.5f;
    private const float RattleSeconds = 3.5f;
    private const float WhirrSeconds = 3;

    private static readonly float[] ClunkTimes = [1.35f, 2.15f, 3.25f];

    public event Action? Stopped;

    public required IReadOnlyList<SlotBehaviour> SlotBehaviours { get; init; }

    /// <summary>Every reel remembers where it stands, ready for the next basket.</summary>
    public void InitSlots()
    {
        foreach (var reel in SlotBehaviours) reel.Init();
    }

    /// <summary>Turns each reel by its angle, the way that <paramref name="signOf"/> says for it.</summary>
    public void Spin(float[] angles, Func<int, int> signOf)
    {
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.SlotShotIn, 0.9f, 1.1f);
        SoundManager.PlayOneShot(SoundTypes.SlotTurnLoop, playInLoop: true, volumeMultiplier: 0.7f, owner: this);
        this.Delay(WhirrSeconds, () => SoundManager.StopSound(SoundTypes.SlotTurnLoop, fadeOut: true));
        foreach (var time in ClunkTimes) this.Delay(time, Clunk);

        foreach (var (i, reel) in SlotBehaviours.Index()) reel.RotateSlot(signOf(i) * angles[i], SlotBaseTurnTime + i);
        VibrateAfterRotation(angles[2]);
        this.Delay(SlotBaseTurnTime + SlotBehaviours.Count - 1, () => Stopped?.Invoke());
    }

    private static void Clunk()
    {
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.SlotStop, 0.9f, 1.1f);
    }

    private void VibrateAfterRotation(float maxRotation)
    {
        var symbols = maxRotation / SlotBehaviour.RotationPerObject;
        for (var i = 0; i < MathF.Round(symbols); i++)
            this.Delay(i * RattleSeconds / symbols, () => VibrationManager.Vibrate(HapticKind.LightImpact));
    }
}
