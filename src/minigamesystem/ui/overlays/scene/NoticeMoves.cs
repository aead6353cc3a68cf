namespace MiniGameSystem;

/// <summary>What the strip of a message or a description answers: it shows, and says when it has gone again.</summary>
[AnimationNames(nameof(ForTwoSeconds))]
public static class NoticeMoves
{
    public const string Hidden = "Hidden";
    public const string Show = "Show";
    public const string Closed = "Closed";

    private static AnimationGraph ForTwoSeconds => NoticeScene.Graph(seconds: 2);
}
