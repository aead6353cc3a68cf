using Art;
using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>How a hoop answers a ball. Add it to the model's node.</summary>
public abstract class ShotHoop(HoopModel model) : Component
{
    private readonly ParticleEmitter _sparkles = Effects.Sparkles(model.Net).Scaled(0.8f).OnCue();
    private readonly ParticleEmitter _confetti = Effects.Confetti(model.Net).Scaled(0.8f).OnCue();

    public HoopModel Model => model;

    public void BasketBounce()
    {
        VibrationManager.Vibrate(HapticKind.MediumImpact);
        model.Shake();
    }

    public void BasketIn(ShootType type, bool noVibration = false)
    {
        if (!noVibration) VibrationManager.Vibrate(HapticKind.SoftImpact);
        _sparkles.Play();
        if (type != ShootType.Normal) _confetti.Play();
    }
}
