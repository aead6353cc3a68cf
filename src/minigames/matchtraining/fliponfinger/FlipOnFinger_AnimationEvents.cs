namespace MiniGames.FlipOnFinger;

/// <summary>What the events of the character's intro set going.</summary>
public static class FlipOnFinger_AnimationEvents
{
    public const string IntroAnim = SpinMoves.IntroAnim;
    public const string BallAnim = SpinMoves.BallAnim;
    public const string CameraMovePlayPosition = SpinMoves.CameraMovePlayPosition;
    public const string SetHandPos = SpinMoves.SetHandPos;
    public const string ActivateInputs = SpinMoves.ActivateInputs;

    /// <summary>The intro plays once, so each of these happens once.</summary>
    public static void Bind(Animator character, FlipOnFinger_Controller controller) => character
        .On(IntroAnim, controller.Hand.IntroAnim)
        .On(BallAnim, () => controller.BallBehaviour.CurrentBall.BallAnimStart(controller.Node))
        .On(CameraMovePlayPosition, controller.CameraScript.CameraMovePlayPosition)
        .On(SetHandPos, controller.Hand.SetHandPos)
        .On(ActivateInputs, controller.ActivateInputs);
}
