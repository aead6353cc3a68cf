using Engine.UI;

namespace MiniGames.FireBallScripts;

/// <summary>The meter's needle. It swings across half a dial and back, and the best rate is where it turns.</summary>
public sealed class Indicator : Component
{
    public const float FullFill = 0.5f;

    private const float FlashScale = 1.6f;
    private const float FlashSeconds = 0.12f;
    private const float TintSeconds = 0.06f;
    private const float WhitenSeconds = 0.03f;

    private Tween? _swing;

    public required Image Image { private get; init; }

    public required Image Triangle { private get; init; }

    /// <summary>By rising border; the last one is at <see cref="FullFill"/>.</summary>
    public required IReadOnlyList<RateAndBorder> RateAndBorders { private get; init; }

    /// <summary>Real seconds from one end of the dial to the other.</summary>
    public required float SweepSeconds { get; init; }

    public float FillAmount => Image.FillAmount;

    public void StartIndicate()
    {
        Pause();
        Show(0);
        _swing = this.TweenValue(0, FullFill, SweepSeconds * Clock.Scale, Show).PingPong();
        Triangle.TintTo(Color.White, WhitenSeconds);
    }

    public void Pause() => _swing?.Cancel();

    /// <summary>
    /// Reads the needle, and flashes its tip in the rate's colour: the first rate, from that index on, whose border the
    /// measure does not pass. Beyond every border it is nothing, and nothing flashes.
    /// </summary>
    public RateAndBorder? GetRate(int index = 0)
    {
        var measure = FillAmount < FullFill ? FillAmount : 1 - FillAmount;
        var rate = RateAndBorders.Skip(index).FirstOrDefault(rate => rate.Border >= measure);
        if (rate is null) return null;

        Triangle.CancelTweens();
        Triangle.TintTo(rate.Color, TintSeconds);
        Triangle.ScaleTo(FlashScale, FlashSeconds).Eased(Ease.OutCubic).Then(() =>
        {
            Triangle.ScaleTo(1, FlashSeconds / 2);
            Triangle.TintTo(Color.White, TintSeconds * 2);
        });
        return rate;
    }

    private void Show(float fill)
    {
        Image.FillAmount = fill;
        Node.LocalEuler = new(0, 0, 90 - fill * 360);
    }
}
