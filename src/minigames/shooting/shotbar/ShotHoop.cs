/*
 * Plays a hoop's answer to a ball through the animator that it adds to the model's node. BasketIn
 * and BasketBounce vibrate and trigger a clip, and cues of the graph call back into the hoop: one
 * shakes the model, the other runs Celebrate, which fires the particles.
 */
using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>How a hoop answers a ball: its animator plays a basket and a bounce. Add it to the model's node.</summary>
public abstract class ShotHoop : Component
{
    public const string HOOP_IN = HoopClips.BasketIn;
    public const string HOOP_BOUNCE = HoopClips.HoopBounce;

    private readonly HoopModel _model;
    private readonly ParticleEmitter _sparkles;
    private readonly ParticleEmitter _confetti;
    private readonly Animator _animator;
    private ShootType _basket;

    protected ShotHoop(HoopModel model)
    {
        _model = model;
        _sparkles = Effects.Sparkles(model.Net).Scaled(0.8f).OnCue();
        _confetti = Effects.Confetti(model.Net).Scaled(0.8f).OnCue();
        _animator = model.Node.Add(new Animator { Graph = HoopClips.Graph })
            .On(HoopClips.Celebrate, Celebrate)
            .On(HoopClips.Rattle, () => model.Shake());
    }

    public HoopModel Model => _model;

    public Animator Animator => _animator;

    public void BasketBounce()
    {
        VibrationManager.Vibrate(HapticKind.MediumImpact);
        _animator.Trigger(HOOP_BOUNCE);
    }

    public void BasketIn(ShootType type, bool noVibration = false)
    {
        if (!noVibration) VibrationManager.Vibrate(HapticKind.SoftImpact);
        // Kept for Celebrate, which runs on the clip's cue and takes no argument; if another
        // basket comes before that cue, the newer type decides about the confetti.
        _basket = type;
        _animator.Trigger(HOOP_IN);
    }

    private void Celebrate()
    {
        _sparkles.Play();
        if (_basket != ShootType.Normal) _confetti.Play();
    }
}
