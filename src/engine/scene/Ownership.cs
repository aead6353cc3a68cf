using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The liveness test, and clean-up tied to an owner.</summary>
public static class Ownership
{
    /// <summary>True for a reference that is set and not destroyed. Use it on anything kept in a static.</summary>
    public static bool Exists([NotNullWhen(true)] this IOwner? owner) => owner is { IsAlive: true };

    /// <summary>Runs <paramref name="cleanUp"/> when the owner's node is destroyed, or at once if it already is.</summary>
    public static void WhenDestroyed(this IOwner owner, Action cleanUp) => owner.Node.AddCleanUp(cleanUp);

    /// <summary>Withdraws a clean-up that is no longer needed.</summary>
    public static void ForgetCleanUp(this IOwner owner, Action cleanUp) => owner.Node.RemoveCleanUp(cleanUp);
}
