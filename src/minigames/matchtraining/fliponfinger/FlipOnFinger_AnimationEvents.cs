/*
 * Turns named events of the character's animation into calls on the controller and its hand,
 * camera and ball. The handlers are registered on the animator at creation. One flag, set when the
 * inputs are activated, silences the intro handlers from then on, so a later intro event cannot
 * move the hand or the camera again.
 */
namespace MiniGames.FlipOnFinger;

/// <summary>Hears the events of the character's intro. Once the inputs are on, only the ball's bounce still answers.</summary>
public sealed class FlipOnFinger_AnimationEvents : Component
{
    private bool _isInvokedCharacterRotation;

    /// <summary>Of the character, whose intro places the events.</summary>
    public required Animator Character { private get; init; }

    public required FlipOnFinger_Controller Controller { private get; init; }

    public void IntroAnim()
    {
        if (!_isInvokedCharacterRotation) Controller.Hand.IntroAnim();
    }

    public void CameraMovePlayPosition()
    {
        if (!_isInvokedCharacterRotation) Controller.CameraScript.CameraMovePlayPosition();
    }

    public void SetHandPos()
    {
        if (!_isInvokedCharacterRotation) Controller.Hand.SetHandPos();
    }

    public void ActivateInputs()
    {
        if (_isInvokedCharacterRotation) return;
        // Lets the activation run once, since a second run would subscribe the controller's touch
        // handler again.
        _isInvokedCharacterRotation = true;
        Controller.ActivateInputs();
    }

    public void BallAnim() => Controller.BallBehaviour.CurrentBall.BallAnimStart(Controller.Node);

    protected override void OnCreate() => Character
        .On(SpinMoves.IntroAnim, IntroAnim)
        .On(SpinMoves.BallAnim, BallAnim)
        .On(SpinMoves.CameraMovePlayPosition, CameraMovePlayPosition)
        .On(SpinMoves.SetHandPos, SetHandPos)
        .On(SpinMoves.ActivateInputs, ActivateInputs);
}
