namespace Art;

/// <summary>What the HUD and the ad banner take of the screen, in pixels from its edges. Games keep clear of it.</summary>
public static class SafeArea
{
    /// <summary>The level caption, the money and the progression bar, across the top.</summary>
    public const float Top = 240;

    /// <summary>The banner.</summary>
    public const float Bottom = 150;

    /// <summary>The width of the column of HUD buttons in the top left corner.</summary>
    public const float ButtonsWidth = 165;

    /// <summary>How far that column reaches down.</summary>
    public const float ButtonsHeight = 440;
}
