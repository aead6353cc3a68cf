/*
 * Records the weights and the treadmill. Both belts go through Belt, which lays a motor bed and
 * spaces footfalls over the tape, while the single footstep uses the same Step at time zero. The
 * motor's pitch is itself a wave, so it can hold steady or run down.
 */
using Art.Synth;
using static Art.Synth.Waves;

namespace Art;

/// <summary>Iron and treadmills.</summary>
internal static class GymSounds
{
    public static void Plates(Tape tape)
    {
        tape.Add(Struck(520, 0.8f, 1, 1.83f, 2.95f, 4.4f, 6.7f), 0.5f);
        tape.Add(0.07f, 0.7f, Struck(610, 0.5f, 1, 1.79f, 3.1f, 5.2f), 0.35f);
        tape.Add(Sine(Glide(160, 90, 0.04f)).Dying(0.12f), 0.7f);
        tape.Add(Noise(30).HighPass(2500).Dying(0.03f), 0.7f);
        tape.AddRoom(0.6f, 0.2f);
    }

    public static void Footstep(Tape tape) => Step(tape, 0, seed: 31);

    public static void SlowBelt(Tape tape) => Belt(tape, motorHertz: 70, steps: 4);

    public static void FastBelt(Tape tape) => Belt(tape, motorHertz: 115, steps: 7);

    public static void BeltStopping(Tape tape)
    {
        // Starts from FastBelt's 115 Hz, so the running belt seems to slow down.
        tape.Add(Motor(Glide(115, 25, 1.6f)).Times(Contour(1.6f, 1, 0.6f, 0)), 0.6f);
        for (var beep = 0; beep < 3; beep++) tape.Add(0.1f + beep * 0.22f, beep < 2 ? 0.1f : 0.4f, Sine(1568), 0.2f);
    }

    private static void Belt(Tape tape, float motorHertz, int steps)
    {
        tape.AddBed(Motor(Steady(motorHertz)), 0.16f);
        // The half-step offset keeps footfalls off the loop's seam: four steps in 2 s start at
        // 0.25, 0.75, 1.25 and 1.75 s.
        for (var step = 0; step < steps; step++) Step(tape, (step + 0.5f) * tape.Seconds / steps, seed: step);
    }

    private static Wave Motor(Wave hertz) =>
        Mix(Saw(hertz).LowPass(520), Sine(hertz.Times(9)).Times(0.12f), Noise(32).BandPass(hertz.Times(10)).Times(0.9f));

    private static void Step(Tape tape, float at, int seed)
    {
        tape.Add(at, 0.18f, Sine(Glide(150, 75, 0.04f)).Dying(0.12f));
        tape.Add(at, 0.18f, Noise(seed).BandPass(700, 0.7f).Dying(0.07f), 1.3f);
        tape.Add(at + 0.04f, 0.1f, Noise(seed).BandPass(2400).Rising(0.01f).Dying(0.07f), 0.4f);
    }
}
