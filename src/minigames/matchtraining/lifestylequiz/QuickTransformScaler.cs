namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Grows a few things from nothing together, and shrinks them away again.</summary>
public sealed class QuickTransformScaler : Component
{
    public required IReadOnlyList<Node> ObjectsToScale { get; init; }

    public required float ScaleTime { get; init; }

    public void ScaleUp() => ScaleAll(1);

    public void ScaleDown() => ScaleAll(0);

    private void ScaleAll(float scale)
    {
        foreach (var node in ObjectsToScale) node.ScaleTo(scale, ScaleTime);
    }
}
