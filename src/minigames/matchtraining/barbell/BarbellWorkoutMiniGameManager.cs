using Engine.UI;

namespace MiniGames.BarbellWorkout;

/// <summary>The root of the barbell workout. However the lifts went, the level is won and the player's skill grows.</summary>
public sealed class BarbellWorkoutMiniGameManager : ControllerMiniGame<Controller>
{
    private const int SkillGain = 17;

    public override Canvas? MiniGameCanvas => Controller.GameCanvas;

    protected override void FinishFromController() => FinishMiniGame(skill: SkillGain);
}
