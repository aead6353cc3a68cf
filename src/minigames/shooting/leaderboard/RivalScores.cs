namespace MiniGames.Leaderboard;

/// <summary>Invents scores close to the player's: never lower above the player, and never higher below.</summary>
public static class RivalScores
{
    private const int SmallestLead = 2;
    private const int LeadLimit = 8;
    private const int DropLimit = 7;
    private const int RedrawSpread = 5;

    /// <summary>From the top row down.</summary>
    public static int[] Around(int playerScore, int above, int below)
    {
        var lead = Rng.Range(SmallestLead, LeadLimit);
        var scores = new int[above + below];
        scores[0] = playerScore + lead;
        for (var row = 1; row < scores.Length; row++)
            scores[row] = SetRandomScoresToLines(scores[row - 1], playerScore, lead, ListMidCheck(row, above));
        return scores;
    }

    /// <summary>Whether a row lies level with the player or below, among <paramref name="above"/> rows that lead.</summary>
    public static bool ListMidCheck(int row, int above) => row >= above;

    /// <summary>The score of the row under one that has <paramref name="previous"/>.</summary>
    private static int SetRandomScoresToLines(int previous, int playerScore, int lead, bool isLevelOrBelow) =>
        isLevelOrBelow ? NextBelow(previous, playerScore) : NextAbove(previous, playerScore, lead);

    private static int NextAbove(int previous, int playerScore, int lead)
    {
        var score = previous - Rng.Range(lead > SmallestLead ? SmallestLead : 0, lead);
        return score < playerScore ? Rng.Range(playerScore, previous) : score;
    }

    private static int NextBelow(int previous, int playerScore)
    {
        var score = previous - Rng.Range(0, DropLimit);
        if (score < 0) score = Rng.Range(Math.Max(0, playerScore - RedrawSpread), playerScore);

        // A score drawn afresh must not outdo the row above it.
        return Math.Min(score, Math.Min(previous, playerScore));
    }
}
