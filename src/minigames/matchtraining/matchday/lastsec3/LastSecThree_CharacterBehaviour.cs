using MiniGameSystem;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>The shooter, who tells when the ball leaves the hands.</summary>
public sealed class LastSecThree_CharacterBehaviour : InGameCharacterBehaviour
{
    public event Action? OnBallThrown;

    protected override void OnCreate() => Model.Animator.On(LastSecThreeClips.BallThrown, () => OnBallThrown?.Invoke());
}
