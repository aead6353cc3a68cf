using Art;

namespace MiniGames.ManagedLevels;

/// <summary>What a level shows around its play: its counter and hint, the onlookers, the confetti, and the camera.</summary>
public sealed record LevelShow(
    BallCounter Counter, Hint Hint, Bystanders Bystanders, ParticleEmitter Confetti, Animator CamAnimator)
{
    /// <summary>Readies confetti on the level's canvas, and puts onlookers at those spots, new fans at each level.</summary>
    public static LevelShow Create(
        Node canvas, BallCounter counter, Hint hint, Place place, IEnumerable<Spot> onlookers, Animator camAnimator)
    {
        var confetti = Effects.ScreenConfetti(canvas).OnCue();
        return new(counter, hint, Bystanders.Create(place, onlookers, firstFan: counter.Count), confetti, camAnimator);
    }
}
