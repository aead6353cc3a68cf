using Art;

namespace MiniGameSystem;

/// <summary>One key slot, and the flight of a key into it.</summary>
public sealed class KeySlotRect3DOverlayUIElement : Rect3DOverlayUIElement
{
    private const float FlightSeconds = 0.5f;
    private const float HurriedSeconds = 0.1f;

    private Tween? _moveTween;

    public required KeySlot KeySlot { get; init; }

    public required ParticleEmitter Sparkles { get; init; }

    public void ActivateKey() => KeySlot.ActivateKey();

    public void DeActivateKey() => KeySlot.DeActivateKey();

    public void PlaceKey(Node keyObject, Action? onComplete)
    {
        LandKey();
        _moveTween = keyObject.MoveTo(Node.Position, FlightSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            onComplete?.Invoke();
            ActivateKey();
            this.Bump(1.5f);
            Sparkles.Play();
        });
    }

    /// <summary>Ends a running flight now, with all that follows from it.</summary>
    private void LandKey() => _moveTween?.Cancel(complete: true);

    public void SpeedUpForForceClose() => _moveTween?.Retime(HurriedSeconds);
}
