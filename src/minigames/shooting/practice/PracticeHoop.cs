using Art;
using MiniGames.Shots;

namespace MiniGames.Practice;

/// <summary>A hoop that celebrates its baskets. On the model's net, it hears the balls that drop in.</summary>
public class PracticeHoop(HoopModel model) : Component, ITriggerListener
{
    private readonly ParticleEmitter _sparkles = Effects.Sparkles(model.Net).Scaled(0.9f).OnCue();
    private readonly ParticleEmitter _confetti = Effects.Confetti(model.Net).Scaled(0.9f).OnCue();
    private bool _isTriggered;

    public HoopModel Model => model;

    /// <summary>How long it is deaf after a ball has entered.</summary>
    protected virtual float RestSeconds => 0.25f;

    public void BasketIn()
    {
        model.Swish();
        _sparkles.Play();
        _confetti.Play();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.Node.Layer != ShotLayers.Ball) return;
        _isTriggered = true;
        this.Delay(RestSeconds, () => _isTriggered = false);
        OnBallEntered();
    }

    /// <summary>Nothing, for a game whose rules call <see cref="BasketIn"/> themselves.</summary>
    protected virtual void OnBallEntered() { }
}
