using Art;
using MiniGames.Practice;

namespace MiniGames.UnderPressure;

/// <summary>The net whose trigger makes a throw a basket. Its animator swishes for a basket and rattles for the rim.</summary>
public sealed class UnderPressureHoopBehaviour(HoopModel model) : PracticeHoop(model)
{
    private Animator _animator = null!;

    /// <summary>Fires the trigger on the hoop's animator.</summary>
    public void PlayAnimation(string trigger) => _animator.Trigger(trigger);

    public void Missed() => Effects.Miss(this).At(0, 0, -Hoops.InnerRadius).Once();

    protected override void OnCreate() => _animator = HoopClips.AddTo(this);
}
