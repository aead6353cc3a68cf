namespace MiniGames.ShootSlot;

/// <summary>One reel, which turns about its x axis.</summary>
public sealed class SlotBehaviour : Component
{
    public const int SymbolCount = 8;
    public const float RotationPerObject = 360f / SymbolCount;

    private float _storedAngle;

    public required Curve Curve { private get; init; }

    private float Angle { get; set => Node.LocalEuler = new Vector3(field = value, 0, 0); }

    /// <summary>
    /// The place on the reel of the symbol that is on the pay line. Kept for scenes that read the pay line; the shipped slot does
    /// not.
    /// </summary>
    public int Symbol => Wrap((int)MathF.Round(-Angle / RotationPerObject));

    public static int Wrap(int symbol) => (symbol % SymbolCount + SymbolCount) % SymbolCount;

    public void Show(int symbol) => _storedAngle = Angle = -symbol * RotationPerObject;

    /// <summary>Remembers where the reel stands; the next spin turns from there.</summary>
    public void Init() => _storedAngle = Angle;

    public void RotateSlot(float totalRotation, float tweenTime) =>
        this.TweenValue(_storedAngle, _storedAngle - totalRotation, tweenTime, angle => Angle = angle).Eased(Curve);
}
