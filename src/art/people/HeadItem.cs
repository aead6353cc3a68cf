namespace Art;

/// <summary>What a player can win to wear, in the order of the first, second and third item.</summary>
public enum HeadItem { Headphones, Shades, Crown }
