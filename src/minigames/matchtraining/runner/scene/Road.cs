namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The measures that every course shares, in metres. The road runs from the origin along +z.</summary>
internal static class Road
{
    public const float HalfWidth = 2.9f;

    /// <summary>How far to either side the runner can be steered.</summary>
    public const float Reach = 2.3f;

    public const float RunnerRadius = 0.2f;
    public const float BlockLength = 24;
    public const float FirstRow = 17;

    /// <summary>From the last block's end to the gate, and on to where the dunk starts and to the hoop.</summary>
    public const float Gate = 5, DunkStart = Gate + 1.9f, Hoop = DunkStart + RunnerMoves.DunkDistance + Art.Moves.DunkReach;
}
