namespace MiniGames.Dribbling;

/// <summary>A level of the dribbling game. It has no content yet.</summary>
public sealed class Dribbling_Level : Component
{
    public void InitLevel() { }
}
