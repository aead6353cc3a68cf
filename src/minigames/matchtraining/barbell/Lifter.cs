using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>The athlete and the barbell in their hands, acting out what the rules decide.</summary>
public sealed class Lifter(Person person) : Component
{
    private readonly ParticleEmitter _sweat = Effects.Sweat(person.Head).Scaled(0.8f).OnCue();
    private readonly ParticleEmitter _sparkles = Effects.Sparkles(person.BallSocket).Scaled(0.7f).OnCue();
    private Barbell _barbell = null!;
    private Animator _currentFaceAnimator = person.Animator;

    /// <summary>One for each character. This figure's face is posed by its body's own animator, so it lists that one.</summary>
    public required IReadOnlyList<Animator> FaceAnimators { private get; init; }

    public float BarbellHeight => _barbell.Node.Position.Y;

    public void Take(Barbell barbell, Lift lift)
    {
        person.Animator.Graph = lift.Graph;
        _barbell = person.BallSocket.Adopt(barbell);
    }

    public void Start()
    {
        person.Mood = null;
        TriggerAnimators(Lift.Start);
        _sweat.Play();
    }

    /// <summary>Poses the body and its face at a share of the lift.</summary>
    public void UpdateAnimators(float blend) => person.Animator.Set(Lift.Blend, blend);

    public void SelectFace(int characterId) =>
        _currentFaceAnimator = FaceAnimators[Math.Clamp(characterId, 0, FaceAnimators.Count - 1)];

    /// <summary>The body and its face answer the trigger together.</summary>
    public void TriggerAnimators(string id)
    {
        foreach (var animator in Animators) animator.Trigger(id);
    }

    public void SetIntAnimators(string id, int value)
    {
        foreach (var animator in Animators) animator.Set(id, value);
    }

    /// <summary>Answers a tap: the bar whips.</summary>
    public void Heave() => _barbell.Whip();

    public void Stagger() => TriggerAnimators(Lift.Unstable);

    private IEnumerable<Animator> Animators =>
        _currentFaceAnimator == person.Animator ? [person.Animator] : [person.Animator, _currentFaceAnimator];

    public void Lower(eSections result)
    {
        if (person.Animator.State == Lift.Unstable) TriggerAnimators(Lift.Start);
        if (result == eSections.Perfect) _sparkles.Play();
        person.Mood = result == eSections.Fail ? Expression.Dismay : Expression.Excited;
    }

    public void Rest()
    {
        _sweat.Stop();
        TriggerAnimators(Lift.Restart);
    }

    public void Finish(bool isWon)
    {
        _sweat.Stop();
        _barbell.Drop(person.Node);
        person.Mood = null;
        TriggerAnimators(isWon ? Lift.Win : Lift.Lose);
        if (isWon) Effects.Confetti(person).At(0, 1.5f, -0.6f).Scaled(0.7f).Once();
    }
}
