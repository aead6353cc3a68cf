/*
 * Times the lip movement of a conversation's people and plays its closing sound. A speech both
 * begins and ends by hushing the person.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.Dialogue;

/// <summary>The voices of a conversation.</summary>
public static class Speaking
{
    public const float QuestionSeconds = 2.2f;
    public const float AnswerSeconds = 0.8f;

    private const float EndingVolume = 0.7f;

    /// <summary>Moves the lips for a while.</summary>
    public static void Speak(this Person person, float seconds)
    {
        // Cancels the stop still pending from an earlier call, which would otherwise cut this
        // speech short.
        person.Hush();
        person.IsTalking = true;
        person.Delay(seconds, person.Hush);
    }

    public static void Hush(this Person person)
    {
        person.CancelTweens();
        person.IsTalking = false;
    }

    public static void PlayEnding(bool isHappy) =>
        SoundManager.PlayOneShot(isHappy ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: EndingVolume);
}
