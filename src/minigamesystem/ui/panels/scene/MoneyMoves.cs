namespace MiniGameSystem;

/// <summary>What the money counters and their effects answer.</summary>
[AnimationNames(nameof(Graphs))]
public static class MoneyMoves
{
    public const string Rest = "Rest";

    /// <summary>The counter's triggers, and those of the coins that fly in or spill out.</summary>
    public const string Gain = "Gain";
    public const string Loss = "Loss";

    /// <summary>The trigger of the phrases, and of the happy face.</summary>
    public const string Play = "Play";

    /// <summary>The trigger of the sad face.</summary>
    public const string Fail = "Fail";

    public const string CoinsIn = "PositiveImageParticleFeedbackAnimation";
    public const string CoinsOut = "NegativeImageParticleFeedbackAnimation";

    // And the coins' flights, whose length the panel asks for by name.
    private static object[] Graphs =>
    [
        MoneyClips.Counter, MoneyClips.Cheer, MoneyClips.Droop, MoneyClips.DroopingFace, MoneyClips.CoinsOut,
        MoneyClips.CoinsIn(Vector2.Zero), .. MoneyClips.CoinsOut.Clips, .. MoneyClips.CoinsIn(Vector2.Zero).Clips,
    ];
}
