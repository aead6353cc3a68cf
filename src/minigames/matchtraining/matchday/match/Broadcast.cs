/*
 * Writes the score to the screen and to the arena's board in the same step, so the two agree, and
 * shows either the title card or a call. Open must come before AddPoints in each play, because it
 * sets the score that points are added to.
 */
using Art;
using Engine.UI;

namespace MiniGames.MatchDay;

/// <summary>The match as television shows it: the score, a title card for each play, and the commentator's calls.</summary>
public sealed class Broadcast : Component
{
    /// <summary>
    /// Only the home score is counted, as AddPoints serves the home team alone; the away labels
    /// change only in Open.
    /// </summary>
    private int _homeScore;

    /// <summary>The arena's own board, which follows the score on the screen.</summary>
    public required MatchBoard Board { private get; init; }

    public required Label HomeScore { get; init; }

    public required Label AwayScore { private get; init; }

    public required Label Period { private get; init; }

    public required Label Title { private get; init; }

    public required Label Subtitle { private get; init; }

    public required Animator TitleCard { private get; init; }

    public required Label Comment { private get; init; }

    public required Animator CommentCard { private get; init; }

    public void Open(Billing billing)
    {
        _homeScore = billing.Score;
        HomeScore.Text = AwayScore.Text = Board.Home.Text = Board.Guest.Text = $"{billing.Score}";
        Period.Text = Board.Time.Text = billing.Period;
        (Title.Text, Subtitle.Text) = (billing.Title, billing.Subtitle);
        // Clears a call left over from the previous play, which would otherwise overlap the title
        // in the same row.
        CommentCard.Rewind();
        TitleCard.Trigger(CardMoves.Show);
    }

    public void AddPoints(int points)
    {
        _homeScore += points;
        HomeScore.Text = Board.Home.Text = $"{_homeScore}";
        HomeScore.Bump(2.2f);
    }

    public void Call(string text, bool isGood)
    {
        (Comment.Text, Comment.Color) = (text, isGood ? Palette.Gold : Palette.White);
        TitleCard.Rewind();
        CommentCard.Trigger(CardMoves.Show);
    }
}
