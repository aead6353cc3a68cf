/*
 * Says 3, 2 and 1 a second apart, then drops the shield and says GO. Play schedules it all at
 * once, with delays of 0, 1, 2 and 3 seconds, and Say shows each word with its sound.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Bonus;

/// <summary>Three, two, one, go. Touches are held back until the go.</summary>
public sealed class Countdown : Component
{
    public const int Seconds = 3;

    private const float GoSeconds = 0.55f;

    public required Label Word { private get; init; }

    public required Node Shield { private get; init; }

    /// <summary>The answer ends on the go.</summary>
    public Tween Play()
    {
        Shield.Active = true;
        for (var second = 0; second < Seconds; second++)
        {
            // A copy for each pass: the callbacks would otherwise share the loop variable, which
            // is 3 once the loop is over.
            var number = Seconds - second;
            this.Delay(second, () => Say($"{number}", Palette.Gold, pitch: 1));
        }

        return this.Delay(Seconds, () =>
        {
            Shield.Active = false;
            Say("GO!", Palette.Green, pitch: 2);
            this.Delay(GoSeconds, () => Word.PopOut());
        });
    }

    private void Say(string word, Color color, float pitch)
    {
        (Word.Text, Word.Color) = (word, color);
        Word.PopIn();
        SoundManager.PlayOneShot(SoundTypes.ArcadeTouch, pitch, volumeMultiplier: 0.6f);
    }
}
