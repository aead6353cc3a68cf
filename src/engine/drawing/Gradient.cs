namespace Engine;

/// <summary>Colours at places from 0 to 1, in rising order, and the blends between them.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public static Gradient White { get; } = new((0, Color.White));

    public Color At(float place)
    {
        var next = 0;
        while (next < stops.Length - 1 && stops[next].At < place) next++;
        var (from, to) = (stops[Math.Max(0, next - 1)], stops[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, place));
    }
}
