using Engine.UI;

namespace MiniGames.FireBallScripts;

/// <summary>The meter's needle. It swings across half a dial and back, and the best rate is where it turns.</summary>
public sealed class Indicator : Component
{
    public const float FullFill = 0.5f;

    // Straight to the left; the swing turns it clockwise from there.
    private const float StartRotation = 90;
    private const float Whitening = 0.03f;

    private Tween? _swing;

    public required Image Image { private get; init; }

    public required Image Triangle { private get; init; }

    /// <summary>By rising border; the last one is at <see cref="FullFill"/>.</summary>
    public required IReadOnlyList<RateAndBorder> RateAndBorders { private get; init; }

    /// <summary>The degrees of the swing, and the real seconds that one sweep across the dial takes.</summary>
    public required DefaultTweenValue RotateTweenData { get; init; }

    /// <summary>How far the tip swells as it flashes a rate, and for how long.</summary>
    public required DefaultTweenValue ScaleTweenData { private get; init; }

    public required DefaultTween ColorChangeTweenData { private get; init; }

    public float FillAmount => Image.FillAmount;

    public void StartIndicate()
    {
        _swing?.Cancel();
        Show(0);
        _swing = this.TweenValue(0, 1, RotateTweenData.Duration * Clock.Scale, Show).Eased(RotateTweenData.Ease).PingPong();
    }

    public void Play() => StartIndicate();

    public void Open() => Triangle.TintTo(Color.White, Whitening).Eased(ColorChangeTweenData.Ease);

    /// <summary>Stops the swing where it stands.</summary>
    public void Pause() => _swing?.Pause();

    public void Resume() => _swing?.Resume();

    /// <summary>How far the needle stands from the nearer end of the dial, 0 to <see cref="FullFill"/>.</summary>
    public float CalculateFillAmount() => FillAmount < FullFill ? FillAmount : 1 - FillAmount;

    /// <summary>
    /// Reads the needle, and flashes its tip in the rate's colour: the first rate, from that index on, whose border the
    /// measure does not pass. Beyond every border it is the worst, and nothing flashes.
    /// </summary>
    public ERate GetRate(int index)
    {
        var measure = CalculateFillAmount();
        var rate = RateAndBorders.Skip(index).FirstOrDefault(rate => rate.Border >= measure);
        if (rate is null) return ERate.Red;

        var (tint, flash) = (ColorChangeTweenData, ScaleTweenData);
        Triangle.CancelTweens();
        Triangle.TintTo(rate.Color, tint.Duration).Eased(tint.Ease);
        Triangle.ScaleTo(flash.Value, flash.Duration).Eased(flash.Ease).Then(() =>
        {
            Triangle.ScaleTo(1, flash.Duration / 2);
            Triangle.TintTo(Color.White, tint.Duration * 2).Eased(tint.Ease);
        });
        return rate.Rate;
    }

    private void Show(float progress)
    {
        Image.FillAmount = FullFill * progress;
        Node.LocalEuler = new(0, 0, StartRotation - progress * RotateTweenData.Value);
    }
}
