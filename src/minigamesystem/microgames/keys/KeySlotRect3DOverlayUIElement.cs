using Art;

namespace MiniGameSystem;

/// <summary>One key slot, and the flight of a key into it.</summary>
public sealed class KeySlotRect3DOverlayUIElement : Rect3DOverlayUIElement
{
    private const float FlightSeconds = 0.5f;
    private const float HurriedSeconds = 0.1f;

    private Tween? _moveTween;

    public required Node ActiveKey { get; init; }

    public required ParticleEmitter Sparkles { get; init; }

    public void ActivateKey() => ActiveKey.Active = true;

    public void PlaceKey(Node keyObject, Action onComplete) =>
        _moveTween = keyObject.MoveTo(Node.Position, FlightSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            ActivateKey();
            this.Bump(1.5f);
            Sparkles.Play();
            SoundManager.PlayOneShot(SoundTypes.Done);
            onComplete();
        });

    /// <summary>Ends a running flight now, with all that follows from it.</summary>
    public void LandKey() => _moveTween?.Cancel(complete: true);

    public void SpeedUpForForceClose() => _moveTween?.Retime(HurriedSeconds);
}
