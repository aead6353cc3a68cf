using Art;
using Engine.UI;

namespace MiniGames.BarbellWorkout;

/// <summary>The word that pops up for a round's result.</summary>
public sealed class TextIndicator(Label label) : Component
{
    /// <summary>How it pops up; it goes again in the same time.</summary>
    public required DefaultTween IndicatorTweenData { private get; init; }

    public void Show(eSections section)
    {
        (label.Text, label.Color) = section switch
        {
            eSections.Perfect => ("PERFECT!", Palette.Green),
            eSections.Good => ("GOOD!", Palette.Gold),
            _ => ("NO LIFT!", Palette.Red),
        };

        Node.Active = true;
        this.CancelTweens();
        var (seconds, ease) = IndicatorTweenData;
        this.Scaled(0).ScaleTo(1, seconds).Eased(ease)
            .Then(() => this.ScaleTo(0, seconds).Eased(Ease.InBack).Then(() => Node.Active = false));
    }
}
