using Art;
using MiniGames.Practice;

namespace MiniGames.UnderPressure;

/// <summary>Marks the net whose trigger makes a throw a basket.</summary>
public sealed class UnderPressureHoopBehaviour(HoopModel model) : PracticeHoop(model)
{
    public void Missed() => Effects.Miss(this).At(0, 0, -Hoops.InnerRadius).Once();
}
