namespace Art;

public static partial class Effects
{
    // The screen is 4.3 by 7.7 units.
    private static readonly ParticleEffect Cannons = Lasting(0.2f, Cannon(side: -1), Cannon(side: 1));

    private static readonly ParticleEffect Rain = Endless(Sprays.Confetti with
    {
        Rate = 26,
        Life = (4.2f, 5.2f),
        Origin = new Vector3(0, 4.1f, 0),
        Area = new Vector3(4.6f, 0, 4),
        Speed = (0, 1),
        Gravity = 5.6f,
    });

    /// <summary>
    /// Confetti from both bottom corners that fills the screen, in real time. Put it in the middle of a canvas.
    /// </summary>
    public static ParticleEmitter ScreenConfetti(IOwner parent) => parent.Emit(Cannons).InRealTime();

    /// <summary>
    /// Endless confetti from above: over the whole screen from the middle of a canvas, or from 4 m up in the scene.
    /// </summary>
    public static ParticleEmitter ConfettiRain(IOwner parent) => parent.Emit(Rain);

    private static Spray Cannon(int side) => Sprays.Confetti with
    {
        Burst = 40,
        Rate = 300,
        Life = (1.5f, 2.1f),
        Origin = new Vector3(side * 2.3f, -3.4f, 0),
        Direction = new Vector3(-side * 0.36f, 1, 0),
        Spread = (0, 20),
        Speed = (9, 31),
        Gravity = 7,
        Size = (0.17f, 0.32f),
    };
}
