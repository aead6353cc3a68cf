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
            scores[row] = row < above ? NextAbove(scores[row - 1], playerScore, lead) : NextBelow(scores[row - 1], playerScore);
        return scores;
    }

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
