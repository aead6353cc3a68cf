/*
 * Forwards to the random stream of the current world and holds no state itself, so each draw,
 * whoever makes it, shifts the numbers that later callers get.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The run's random numbers, repeatable from its seed.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    public static Vector3 Direction => Stream.Direction;

    private static RandomStream Stream => World.Current.Random;

    public static float Range(float min, float max) => Stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static bool Chance(float probability) => Stream.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Pick(items);

    /// <summary>
    /// Takes two 64-bit draws for the 16 bytes, advancing the stream by two steps.
    /// </summary>
    public static Guid NextGuid() => new(MemoryMarshal.AsBytes([Stream.NextBits(), Stream.NextBits()]));
}
