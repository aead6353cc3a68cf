using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>A lamp, which can be pressed from when its clip says that it is lit until the clip says that it is out.</summary>
public sealed class WallLightReflextLightController : Component, IPointerDown
{
    private const float LitAbove = 0.5f;
    private const float QuickerSpeed = 1.15f;

    public event Action? Lit;

    /// <summary>True if it was pressed in time, false if it went out.</summary>
    public event Action<bool>? LightScoreChange;

    /// <summary>Answers "Play".</summary>
    public required Animator Animator { get; init; }

    public bool IsPressable { get; private set; }

    public void Initialize() => Node.Add(new AnimEventTriggerDetector(Animator)).AnimEventOccuredWithFloat += ChangeLightState;

    public void PlayLightAnimation() => Animator.Trigger(Lamp.Play);

    public void IncreaseAnimSpeed() => Animator.Speed = QuickerSpeed;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (!IsPressable) return;
        Score(success: true);
    }

    private void ChangeLightState(float state)
    {
        if (state > LitAbove)
        {
            IsPressable = true;
            Lit?.Invoke();
        }
        else if (IsPressable)
        {
            Score(success: false);
        }
    }

    private void Score(bool success)
    {
        IsPressable = false;
        LightScoreChange?.Invoke(success);
    }
}
