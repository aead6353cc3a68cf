using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The transitions: a burst of clouds, stars and confetti, a burst of coins, and a veil.</summary>
public static class TransitionsScene
{
    // The screen is 4.3 by 7.7 units. The clouds are thickest as one level gives way to the next, and clear quickly.
    private static readonly Spray Clouds = Sprays.Puffs with
    {
        Burst = 34,
        Life = (0.6f, 0.75f),
        Area = new Vector3(3.6f, 6.8f, 0),
        Speed = (1, 4),
        Size = (2.2f, 3.2f),
        SizeOverLife = new Curve((0, 0), (0.3f, 1), (0.5f, 0.95f), (1, 0)),
        Colors = [Palette.White, Palette.Cream, Palette.Sky.Lighter(0.6f)],
    };

    private static readonly Spray Stars = Sprays.Stars with
    {
        Burst = 30,
        Life = (0.7f, 1),
        Speed = (8, 24),
        Size = (0.4f, 0.85f),
    };

    private static readonly ParticleEffect Celebration = new(
        Bits.Sheet,
        Clouds,
        Sprays.Confetti with { Burst = 130, Life = (0.8f, 1.2f), Spread = (0, 180), Speed = (4, 20), Size = (0.2f, 0.36f) },
        Stars);

    private static readonly ParticleEffect Payday = new(
        Bits.Sheet, Stars, Sprays.Coins with { Burst = 46, Spread = (0, 70), Speed = (4, 12), Size = (0.45f, 0.7f) });

    public static void AddTo(Node layer)
    {
        Burst(layer, TransitionParticleTypes.PrimarySetParticles, Celebration);
        Burst(layer, TransitionParticleTypes.SecondarySetParticles, Payday);
        var veil = layer.Box("Veil").Inactive().Add(new Image(Palette.Ink));
        veil.Node.Add(new AlphaTweenTransitionUI { Image = veil });
    }

    private static void Burst(Node layer, TransitionParticleTypes type, ParticleEffect effect)
    {
        var burst = layer.Box($"{type}").Inactive();
        burst.Add(new MinigameTransitionParticleUI(type) { ParticleSystem = burst.Emit(effect).InRealTime() });
    }
}
