namespace MiniGameSystem;

/// <summary>Arithmetic on balances.</summary>
internal static class Money
{
    /// <summary>Stops at the largest balance instead of wrapping round into debt.</summary>
    public static int Add(int balance, int change) => int.CreateSaturating((long)balance + change);
}
