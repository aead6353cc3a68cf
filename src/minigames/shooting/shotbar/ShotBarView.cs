using Art;
using Engine.UI;

namespace MiniGames.Shots;

/// <summary>What is seen of a <see cref="ShotBar"/>: the bar with its bands and marker, and a word on each release.</summary>
public sealed class ShotBarView : Component
{
    private const float HideDelay = 0.25f;
    private const float HideSeconds = 0.12f;

    private static readonly RandomStream Wording = new(seed: 7);
    private static readonly TextStyle Praising = TextStyles.Praise with { Size = 116, Wraps = false };
    private static readonly TextStyle Advising = Praising with { Size = 80, Color = Color.White };
    private static readonly TextStyle Fiery = Praising with { Color = Palette.Orange };

    public required ShotBands Bands { get; init; }

    /// <summary>The whole bar; at scale 0 while it is hidden.</summary>
    public required Node BarObject { get; init; }

    public required Image FilledBar { private get; init; }

    public required Node Marker { private get; init; }

    /// <summary>Answers <see cref="ShotBarMoves.Fever"/> and <see cref="ShotBarMoves.Normal"/>.</summary>
    public required Animator BarAnimator { private get; init; }

    public required Label Word { private get; init; }

    /// <summary>Answers <see cref="ShotBarMoves.Show"/>.</summary>
    public required Animator WordsAnimator { private get; init; }

    /// <summary>One of these follows a perfect release. Without any, the bar says nothing at all.</summary>
    public required IReadOnlyList<string> Words { private get; init; }

    public float Fill
    {
        get => FilledBar.FillAmount;
        set
        {
            FilledBar.FillAmount = value;
            Marker.At(0, (value - 0.5f) * FilledBar.Box.Height);
        }
    }

    public void Show() => BarObject.Scaled(1).CancelTweens();

    public void Hide()
    {
        BarObject.CancelTweens();
        BarObject.ScaleTo(0, HideSeconds).After(HideDelay);
    }

    public void ShowFever(bool isOn)
    {
        BarAnimator.Trigger(isOn ? ShotBarMoves.Fever : ShotBarMoves.Normal);
        if (isOn) Say("ON FIRE!", Fiery);
    }

    public void ShowVerdict(Shot shot, bool isPraised)
    {
        Marker.Bump(1.5f);
        if (Words.Count == 0) return;

        if (isPraised) Say(Wording.Pick(Words), Praising);
        else if (shot.Tier < ShotTier.High) Say(shot.IsShort ? "TOO EARLY" : "TOO LATE", Advising);
    }

    private void Say(string word, TextStyle style)
    {
        (Word.Text, Word.Style) = (word, style);
        WordsAnimator.Trigger(ShotBarMoves.Show);
    }
}
