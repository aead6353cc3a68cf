/*
 * Treats a struct as a row of floats, so that Add, Lerp and Distance work on any pose-like value
 * without naming its fields.
 */
using System.Runtime.InteropServices;

namespace Art;

/// <summary>Arithmetic on values that hold nothing but floats, such as poses and faces.</summary>
internal static class Blender
{
    /// <summary>
    /// A view of the caller's own storage, not a copy: writing to the span changes the value.
    /// </summary>
    public static Span<float> Numbers<T>(ref T value) where T : unmanaged => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));

    public static void Add<T>(ref T sum, T value, float weight) where T : unmanaged
    {
        Span<float> into = Numbers(ref sum), from = Numbers(ref value);
        for (var i = 0; i < into.Length; i++) into[i] += from[i] * weight;
    }

    /// <summary>
    /// Writes into its own copy of the first argument and returns that; t is not clamped.
    /// </summary>
    public static T Lerp<T>(T from, T to, float t) where T : unmanaged
    {
        Span<float> a = Numbers(ref from), b = Numbers(ref to);
        for (var i = 0; i < a.Length; i++) a[i] += (b[i] - a[i]) * t;
        return from;
    }

    /// <summary>The largest difference in any one number.</summary>
    public static float Distance<T>(T from, T to) where T : unmanaged
    {
        Span<float> a = Numbers(ref from), b = Numbers(ref to);
        var largest = 0f;
        for (var i = 0; i < a.Length; i++) largest = MathF.Max(largest, MathF.Abs(a[i] - b[i]));
        return largest;
    }
}
