namespace MiniGames.MatchDay;

/// <summary>The broadcast's title card and commentator's call: hidden until shown, and gone again by themselves.</summary>
[AnimationNames(typeof(BroadcastScene), "TitleGraph", "CommentGraph")]
internal static class CardMoves
{
    public const string Hidden = "Hidden";
    public const string Show = "Show";
}
