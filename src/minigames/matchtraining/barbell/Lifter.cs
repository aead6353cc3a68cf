using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>The athlete and the barbell in their hands: the sweat, the face and the sparkles of what the rules decide.</summary>
public sealed class Lifter(Person person) : Component
{
    private readonly ParticleEmitter _sweat = Effects.Sweat(person.Head).Scaled(0.8f).OnCue();
    private readonly ParticleEmitter _sparkles = Effects.Sparkles(person.BallSocket).Scaled(0.7f).OnCue();
    private Barbell _barbell = null!;

    public float BarbellHeight => _barbell.Node.Position.Y;

    /// <summary>Of the barbell in the hands, which drops it at the end.</summary>
    public Animator BarbellAnimator => _barbell.Animator;

    public void Take(Barbell barbell, Lift lift)
    {
        person.Animator.Graph = lift.Graph;
        _barbell = person.BallSocket.Adopt(barbell);
        barbell.Animator.On(BarbellMoves.Drop, () => barbell.Drop(person.Node));
    }

    public void Start()
    {
        person.Mood = null;
        _sweat.Play();
    }

    /// <summary>Answers a tap: the bar whips.</summary>
    public void Heave() => _barbell.Whip();

    public void Lower(eSections result)
    {
        if (result == eSections.Perfect) _sparkles.Play();
        person.Mood = result == eSections.Fail ? Expression.Dismay : Expression.Excited;
    }

    public void StopSweating() => _sweat.Stop();

    public void Finish(bool isWon)
    {
        person.Mood = null;
        if (isWon) Effects.Confetti(person).At(0, 1.5f, -0.6f).Scaled(0.7f).Once();
    }
}
