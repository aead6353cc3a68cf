/*
 * Records the ball's sounds, each method layering short waves onto the tape it is handed. Falling
 * sine glides give a blow its weight, filtered noise its contact, and Struck partials its ring.
 * Where a room is added, it comes last, after the dry layers. The methods keep no state, and their
 * noise seeds are fixed numbers, with a separate one for each main noise layer. Sounds pairs each
 * method with a clip length, which the timings here must fit.
 */
using Art.Synth;
using static Art.Synth.Waves;

namespace Art;

/// <summary>The ball and what it hits.</summary>
internal static class CourtSounds
{
    // The thud of the skin, and the ring of the air inside that makes it a basketball.
    public static void Bounce(Tape tape)
    {
        tape.Add(Sine(Glide(210, 88, 0.05f)).Dying(0.2f).Driven(1.5f));
        tape.Add(Noise(10).LowPass(1800).Dying(0.04f), 0.9f);
        tape.Add(Struck(985, 0.3f, 1, 1.6f, 2.17f), 0.07f);
        tape.AddRoom(0.4f, 0.2f);
    }

    /// <summary>
    /// A rush of noise whose band climbs and falls back, then a lower burst at 0.11 s.
    /// </summary>
    public static void Swish(Tape tape)
    {
        tape.Add(Noise(11).BandPass(Contour(0.4f, 2200, 5200, 3600, 2400), 1.1f).Rising(0.05f).Dying(0.6f).Wobbling(38, 0.25f));
        tape.Add(0.11f, 0.2f, Noise(12).BandPass(900, 1.2f).Rising(0.01f).Dying(0.13f), 0.9f);
    }

    public static void Rim(Tape tape)
    {
        tape.Add(Struck(310, 0.7f, 1, 2.72f, 4.1f, 5.31f, 8.4f).Wobbling(24, 0.45f), 0.5f);
        tape.Add(Sine(Glide(190, 105, 0.04f)).Dying(0.14f), 0.9f);
        tape.Add(Noise(13).BandPass(2400).Dying(0.04f));
    }

    /// <summary>
    /// Keeps the 985 pitch and first two ratios of Bounce, so it is heard as the same ball.
    /// </summary>
    public static void Slap(Tape tape)
    {
        tape.Add(Noise(14).BandPass(1700, 0.8f).Dying(0.07f), 2);
        tape.Add(Sine(Glide(300, 140, 0.04f)).Dying(0.13f), 0.8f);
        tape.Add(Struck(985, 0.25f, 1, 1.6f), 0.1f);
        tape.AddRoom(0.9f, 0.45f);
    }

    public static void Thud(Tape tape)
    {
        tape.Add(Noise(15).LowPass(Glide(2600, 500, 0.05f)).Dying(0.09f), 1.6f);
        tape.Add(Sine(Glide(250, 130, 0.04f)).Dying(0.13f));
    }

    /// <summary>
    /// The saws at 233 and 236 Hz beat three times a second, which makes the tone rasp.
    /// </summary>
    public static void Buzzer(Tape tape)
    {
        tape.Add(0, 1.05f, Mix(Saw(233), Saw(236), Square(311).Times(0.6f)).Driven(1.5f).LowPass(2800), release: 0.05f);
        tape.AddRoom(1.2f, 0.4f);
    }

    /// <summary>
    /// The loudness contour begins and ends at zero, so no Rising or Dying is needed.
    /// </summary>
    public static void Whoosh(Tape tape) =>
        tape.Add(Noise(16).BandPass(Contour(0.4f, 450, 1900, 1100), 2.5f).Times(Contour(0.45f, 0, 1, 0.4f, 0)));

    public static void Rubber(Tape tape)
    {
        tape.Add(Sine(Contour(0.25f, 150, 230, 340).Wobbling(28, 0.08f)).Rising(0.01f).Dying(0.4f).Driven(1.5f));
        tape.Add(Noise(17).BandPass(Glide(500, 1300, 0.2f), 3).Rising(0.03f).Dying(0.3f), 1.2f);
    }

    public static void Tumble(Tape tape)
    {
        // The gaps shrink from 0.15 to 0.12 s as the gains fall, like something settling.
        foreach (var (at, gain) in new[] { (0f, 1f), (0.15f, 0.55f), (0.27f, 0.3f) })
        {
            tape.Add(at, 0.25f, Sine(Glide(170, 70, 0.06f)).Dying(0.2f).Driven(2), gain);
            tape.Add(at, 0.25f, Noise(18).LowPass(Glide(2800, 600, 0.1f)).Dying(0.2f), gain * 1.3f);
        }
    }

    public static void CarRoof(Tape tape)
    {
        tape.Add(Struck(120, 0.35f, 1, 1.7f, 2.9f, 4.6f, 7.1f), 0.7f);
        tape.Add(Noise(19).LowPass(1500).Dying(0.08f));
        foreach (var at in new[] { 0.2f, 0.42f }) tape.Add(at, 0.16f, Mix(Square(415), Square(523)).BandPass(1300), 0.4f);
        tape.AddRoom(0.5f, 0.2f);
    }

    public static void Flare(Tape tape)
    {
        tape.Add(Noise(20).LowPass(Contour(0.5f, 400, 2400, 900, 300)).Rising(0.04f).Dying(0.7f).Wobbling(31, 0.3f), 2);
        tape.Add(Sine(Glide(170, 70, 0.08f)).Dying(0.2f), 0.6f);

        var random = new RandomStream(20);
        // The index seeds the noise, so the twelve sparks differ.
        for (var spark = 0; spark < 12; spark++)
            tape.Add(random.Range(0.03f, 0.4f), 0.03f, Noise(spark).HighPass(3000).Dying(0.012f), 0.5f);
    }
}
