using Art;

namespace MiniGames.Shots;

/// <summary>A ball's look. One model wears every look: its mesh and material follow the one it is given.</summary>
public abstract class BallViewController(BallModel model) : Component
{
    public void ChangeView(ViewType targetView) => model.Look = targetView;
}
