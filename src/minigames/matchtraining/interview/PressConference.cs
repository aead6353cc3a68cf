/*
 * Animates the interviewer and fires the photographers' flashes as the talk goes on. An idle loop
 * of flashes starts on creation, and each answer and the ending add a quick volley on top of it.
 */
using Art;
using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>A level's room: the interviewer who puts the questions, and the photographers.</summary>
public sealed class PressConference : Component
{
    private const float SilenceFade = 0.1f;
    private const float IdleFlashGap = 0.9f;
    private const float VolleyFlashGap = 0.13f;

    private int _flashes;

    public required Person Interviewer { get; init; }

    public required IReadOnlyList<ParticleEmitter> Flashes { get; init; }

    public void Ask()
    {
        Interviewer.Animator.CrossFade(InterviewMoves.Asking);
        Interviewer.Speak(Speaking.QuestionSeconds);
    }

    public void React(bool isPositive)
    {
        Interviewer.Hush();
        Interviewer.Animator.CrossFade(isPositive ? InterviewMoves.Delighted : InterviewMoves.Shocked);
        FlashEvery(VolleyFlashGap).Loop(Flashes.Count);
    }

    public void Close()
    {
        Interviewer.Animator.CrossFade(InterviewMoves.Silent, SilenceFade);
        FlashEvery(VolleyFlashGap).Loop(2 * Flashes.Count);
    }

    protected override void OnCreate() => FlashEvery(IdleFlashGap).Loop();

    /// <summary>
    /// One counter serves the idle loop and the volleys, so the flashes go round in turn: with
    /// five, counts 4 and 5 fire the last and then the first. Flashes must not be empty, as its
    /// count is the divisor.
    /// </summary>
    private Tween FlashEvery(float seconds) =>
        this.Delay(seconds, null).EachLoop(() => Flashes[_flashes++ % Flashes.Count].Play());
}
