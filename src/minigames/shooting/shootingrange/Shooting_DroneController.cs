using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>Patrols its points for ever, until a ball knocks it out of the air. It is too light to turn a shot aside.</summary>
public sealed class Shooting_DroneController : Component, ICollisionListener
{
    private int _positionIndex;

    public required IReadOnlyList<Vector3> Positions { get; init; }

    public required float TravelDuration { get; init; }

    public required float Delay { get; init; }

    /// <summary>Answers <see cref="Drone.Hit"/>.</summary>
    public required Animator Animator { get; init; }

    public required Body Body { private get; init; }

    public required Collider Collider { get; init; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Layer == ShotLayers.Ball) HitDrone();
    }

    /// <summary>Sets off for the first point after a random wait.</summary>
    public void InitDrone() => MoveDrone();

    protected override void OnStart() => InitDrone();

    private void MoveDrone() =>
        this.MoveTo(Positions[_positionIndex++ % Positions.Count], TravelDuration + Rng.Range(1f, 2f))
            .Eased(Ease.InOutSine).After(Delay + Rng.Range(0f, 4f)).Then(MoveDrone);

    private void HitDrone()
    {
        this.CancelTweens();
        (Collider.Enabled, Body.IsKinematic) = (false, true);
        Animator.Trigger(Drone.Hit);
        SoundManager.PlayOneShot(Heard.Thud);
        Effects.Sparkles(this).Scaled(0.6f).Once();
    }
}
