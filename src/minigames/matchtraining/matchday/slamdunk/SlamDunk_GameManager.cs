/*
 * Runs the dunk play from the pass to the result. Init subscribes to the tap windows and schedules
 * the pass, the flight and the camera; from there the windows' events drive score, tempo, the
 * change of camera and the verdict. ShowResult plays the outcome, and after a short wait
 * FinishStage detaches the handlers and reports the end.
 */
using Art;
using MiniGames.Dunking;
using MiniGames.MatchDay;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.SlamDunk;

/// <summary>A pass, a run and one dunk, whose last window is seen from above. Made or not, the match goes on.</summary>
public sealed class SlamDunk_GameManager : Component
{
    private const int Points = 2;

    public event Action? OnFinishStage;

    public required StageProperties Stage { get; init; }

    public required Match Match { get; init; }

    public required SlamDunk_CharacterBehaviour CharBehaviour { get; init; }

    public required TapWindows Windows { get; init; }

    public required DunkCamera ThirdPersonCamera { get; init; }

    /// <summary>Its camera is off at first.</summary>
    public required DunkCamera OverheadCamera { get; init; }

    /// <summary>From the last window until the play is over.</summary>
    public float WaitForEndAnim { get; init; } = 0.5f;

    /// <summary>Runs the shot clock.</summary>
    public required Animator Timer { get; init; }

    public void Init()
    {
        var dunk = Stage.Dunk;
        // Handlers are attached before the windows begin, so that no event of theirs is missed.
        SubscribeEvents();
        Windows.Begin(Stage.Timing);

        CharBehaviour.CallForBall(dunk.Lane);
        Match.Watch(CharBehaviour.Ball.Node);
        // These three delays all count from this moment, not from one another, so a change to one
        // does not shift the rest.
        this.Delay(Stage.WaitForPassStart, () => CharBehaviour.ReceivePass(dunk.Lane));
        this.Delay(Stage.WaitForAnimStart, () => CharBehaviour.Model.Play(dunk.Flight));
        this.Delay(Stage.WaitForCamStart, () => ThirdPersonCamera.Follow(dunk));
    }

    public void SubscribeEvents()
    {
        Windows.Scored += GainScore;
        Windows.SpeedChanged += Match.SetTempo;
        Windows.LastWindowComing += ChangeCamera;
        Windows.Decided += ShowResult;
    }

    /// <summary>
    /// Must mirror SubscribeEvents: a handler left attached would run twice after the next Init and
    /// count a tap double.
    /// </summary>
    public void UnSubscribeEvents()
    {
        Windows.Scored -= GainScore;
        Windows.SpeedChanged -= Match.SetTempo;
        Windows.LastWindowComing -= ChangeCamera;
        Windows.Decided -= ShowResult;
    }

    /// <summary>
    /// Passes on the amount a tap earned, which is separate from the two points on the scoreboard.
    /// Without a manager instance it does nothing.
    /// </summary>
    private static void GainScore(int amount) => MatchDay_MinigameManager.Instance?.GainScore(amount);

    private void ChangeCamera()
    {
        (ThirdPersonCamera.Camera.Enabled, OverheadCamera.Camera.Enabled) = (false, true);
        OverheadCamera.Animator.Play(SlamDunkPlayScene.CAM_UP);
        // Applies the start of the move at once, so the newly enabled camera does not show its old
        // pose for a frame.
        OverheadCamera.Animator.Evaluate();
    }

    private void ShowResult(bool isMade)
    {
        Timer.Speed = 0;
        CharBehaviour.Slam(Stage.Dunk, isMade);
        CharBehaviour.Passer.Play(isMade ? Moves.Cheer : Moves.Despair);
        OverheadCamera.Jolt();
        Match.Hoop.ShowDunk(isMade);
        if (isMade) Match.Basket(Points);
        else Match.Miss();
        this.Delay(WaitForEndAnim, FinishStage);
    }

    private void FinishStage()
    {
        // Detaches first, so a listener that starts the play again does not lose its new
        // subscriptions.
        UnSubscribeEvents();
        OnFinishStage?.Invoke();
    }
}
