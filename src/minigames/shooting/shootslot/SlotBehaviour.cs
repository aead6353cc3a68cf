namespace MiniGames.ShootSlot;

/// <summary>One reel, which turns about its x axis.</summary>
public sealed class SlotBehaviour : Component
{
    public const int SymbolCount = 8;
    public const float RotationPerObject = 360f / SymbolCount;

    // The reel's angles at the last Init; a spin turns x from there and keeps the other two.
    private Vector3 _vec;

    public required Curve Curve { private get; init; }

    private float Angle => Euler.X;

    // The angles as they were set. Read back from the rotation, a reel turned past a quarter would come as (180 - x, 180, 180):
    // the same rotation, but a spin that kept y and z of it would turn the wrong way.
    private Vector3 Euler { get; set => Node.LocalEuler = field = value; }

    /// <summary>
    /// The place on the reel of the symbol that is on the pay line. Kept for scenes that read the pay line; the shipped slot does
    /// not.
    /// </summary>
    public int Symbol => Wrap((int)MathF.Round(-Angle / RotationPerObject));

    public static int Wrap(int symbol) => (symbol % SymbolCount + SymbolCount) % SymbolCount;

    public void Show(int symbol)
    {
        Euler = Node.LocalEuler with { X = -symbol * RotationPerObject };
        Init();
    }

    /// <summary>Remembers where the reel stands; the next spin turns from there.</summary>
    public void Init() => _vec = Euler;

    public void RotateSlot(float totalRotation, float tweenTime) =>
        this.TweenValue(_vec.X, _vec.X - totalRotation, tweenTime, Turn).Eased(Curve);

    private void Turn(float angle) => Euler = new Vector3(angle, _vec.Y, _vec.Z);
}
