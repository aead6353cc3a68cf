using Engine.UI;

namespace MiniGames.Challenge;

/// <summary>One side's half of the board above the hoop.</summary>
public sealed class Scoreboard(WorldLabel scoreText, WorldLabel? rivalName = null)
{
    public void SetText(int score)
    {
        scoreText.SetNumber(score, "00");
        scoreText.Scaled(1.5f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public void SetName(string name) => rivalName?.Text = name;
}
