/*
 * Plays the end of a level as a chain in which each step starts the next by an event. When the
 * entrance has finished, a win fills the three bars and a loss skips them; then today's sign is
 * marked, and the next button opens and counts down. A tap or the end of the countdown calls
 * Advance, whose closing animation ends in Leave. Taps go through OnTapped, which hurries or
 * advances depending on whether the button is open.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>
/// The training day: the bars fill, today is ticked or crossed, and the next button counts down. A tap hurries the first two
/// and ends the last.
/// </summary>
public sealed class LevelEndWithAnimation : LevelEndPopupVariantUI
{
    /// <summary>
    /// Set first in Initialize; the later steps read it from event handlers.
    /// </summary>
    private MiniGameResult _result = null!;
    private int _filledBarCount;
    /// <summary>
    /// Remembered beyond the bars, so that today's sign is hurried too.
    /// </summary>
    private bool _speedUp;
    private bool _buttonOpened;
    private bool _isLeaving;
    private AnimEventTriggerDetector? _buttonAnimatorEvent;

    public required Label LevelText { get; init; }

    public required LevelEndWithAnimationBar Brain { get; init; }

    public required LevelEndWithAnimationBar Muscle { get; init; }

    public required LevelEndWithAnimationBar Charisma { get; init; }

    /// <summary>One for each day of the month.</summary>
    public required IReadOnlyList<PassSign> Days { get; init; }

    public required EasyInputManager EasyInputManager { get; init; }

    public required Button NextButton { get; init; }

    public required Animator ButtonAnimator { get; init; }

    /// <summary>
    /// The calendar starts over when the index reaches DayCount, while the number in the title goes
    /// on rising.
    /// </summary>
    private static int Today => LevelManager.Session.CurrentLevelIndex % GameDataClass.DayCount;

    private LevelEndWithAnimationBar[] Bars => [Brain, Muscle, Charisma];

    /// <summary>
    /// Does not call the base version, so the outcome's parts and the animation's events are set up
    /// here.
    /// </summary>
    public override void Initialize(MiniGameResult parameters)
    {
        var result = _result = parameters;
        ShowFor(result);
        ListenToAnimation();
        LevelText.Text = $"Training Day {LevelNumber}";

        var saved = GameDataManager.GameData.AttributeLevels;
        Brain.Initialize(saved.BrainLevel, saved.BrainPercentage);
        Muscle.Initialize(saved.MuscleLevel, saved.MusclePercentage);
        Charisma.Initialize(saved.CharismaLevel, saved.CharismaPercentage);
        // Must follow the bars' Initialize: they start from the values before the gain and then
        // fill by it. Added earlier, the gain would show twice.
        if (result.IsSuccessful) saved.AddAttributesLevel(result.AttributeLevels);

        // Only the days before today; today's sign is left for its own animation.
        for (var day = 0; day < Today; day++) Days[day].StartOpened(GameDataManager.GameData.GetDay(day));

        foreach (var bar in Bars) bar.FillCompleted += OnBarFillCompleted;
        EasyInputManager.Selected += _ => OnTapped();
        NextButton.Pressed += OnTapped;
    }

    public override void OnAnimEventOccured(string obj)
    {
        if (obj == PopupCues.DisableFinished) Leave();
        if (obj != PopupCues.EnableFinished) return;

        if (_result.IsSuccessful) FillBars();
        else
        {
            // With no bars to wait for, the count starts full: 3 becomes 4, and the next call goes
            // straight on to today's sign.
            _filledBarCount = Bars.Length;
            OnBarFillCompleted();
        }
    }

    private void FillBars()
    {
        var gain = _result.AttributeLevels;
        Brain.StartFill(gain.BrainPercentage);
        Muscle.StartFill(gain.MusclePercentage);
        Charisma.StartFill(gain.CharismaPercentage);
    }

    private void OnBarFillCompleted()
    {
        // Each bar reports once, so the first two reports return here and the third goes on.
        if (++_filledBarCount < Bars.Length) return;

        foreach (var bar in Bars) bar.FillCompleted -= OnBarFillCompleted;
        // Subscribed before Open, so that a sign which finishes at once is still heard.
        Days[Today].CrossFinished += LevelEndWithAnimation_CrossFinished;
        Days[Today].Open(_result.IsSuccessful, _speedUp);
    }

    private void LevelEndWithAnimation_CrossFinished(PassSign sign)
    {
        sign.CrossFinished -= LevelEndWithAnimation_CrossFinished;
        _buttonAnimatorEvent ??= Node.Add(new AnimEventTriggerDetector(ButtonAnimator));
        _buttonAnimatorEvent.AnimEventOccured += OnButtonEvent;
        ButtonAnimator.Trigger(PopupCues.Open);
    }

    private void OnButtonEvent(string obj)
    {
        // Until this event a tap only hurries; the countdown needs no tap.
        if (obj == NextButtonMoves.OpenAnimFinished) _buttonOpened = true;
        else if (obj == NextButtonMoves.ButtonCountdownFinished) Advance("UI_Button_WoNext");
    }

    private void OnTapped()
    {
        if (_buttonOpened) Advance("UI_Button_Next");
        else SpeedUp();
    }

    private void SpeedUp()
    {
        _speedUp = true;
        foreach (var bar in Bars) bar.StopFill();
    }

    private void Advance(string analyticsEvent)
    {
        // A tap and the end of the countdown can both arrive; only the first is reported and
        // starts the closing.
        if (_isLeaving) return;

        _isLeaving = true;
        VeltrumSDK.SendAnalyticEvent(analyticsEvent);
        Animator.Trigger(PopupCues.Close);
        ButtonAnimator.Trigger(PopupCues.Close);
        if (_result.IsSuccessful) GameManager.Managers.UI.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
    }
}
