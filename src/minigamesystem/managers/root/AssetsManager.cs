namespace MiniGameSystem;

/// <summary>Loads templates and lists by address, and owns the timers of the static services.</summary>
public sealed class AssetsManager : Component
{
    /// <summary>Answers in the next frame, unless the owner is gone by then. A load that fails is logged.</summary>
    internal static void Load<T>(IOwner owner, string address, Action<T> loaded, Action? failed = null) where T : class =>
        Assets.Load<T>(owner, address, asset =>
        {
            if (asset is not null)
            {
                loaded(asset);
                return;
            }

            Log.Error("Loading asset from reference was not succeded!");
            failed?.Invoke();
        });
}
