using Art;
using Engine.UI;

namespace MiniGames.Shots;

/// <summary>What is seen of a <see cref="ShotBar"/>: the bar with its bands and marker, and praise when it is earned.</summary>
public sealed class ShotBarView : Component
{
    private const float HideDelay = 0.25f;
    private const float HideSeconds = 0.12f;

    private static readonly RandomStream Wording = new(seed: 7);
    private static readonly TextStyle Praising = TextStyles.Praise with { Size = 116, Wraps = false };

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

    public void ShowFever(bool isOn) => BarAnimator.Trigger(isOn ? ShotBarMoves.Fever : ShotBarMoves.Normal);

    public void ShowVerdict(bool isPraised)
    {
        Marker.Bump(1.5f);
        if (!isPraised || Words.Count == 0) return;

        (Word.Text, Word.Style) = (Wording.Pick(Words), Praising);
        WordsAnimator.Trigger(ShotBarMoves.Show);
    }
}
