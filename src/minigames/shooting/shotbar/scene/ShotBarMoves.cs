namespace MiniGames.Shots;

/// <summary>What the shot bar answers, on fire or not, and the word that pops up over it after a shot.</summary>
[AnimationNames(typeof(ShotWidgets), "BarGraph", "WordGraph")]
public static class ShotBarMoves
{
    public const string Normal = "Normal";
    public const string Fever = "Fever";

    public const string Hidden = "Hidden";
    public const string Show = "Show";
}
