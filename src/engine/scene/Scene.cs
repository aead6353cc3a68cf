namespace Engine;

/// <summary>The one scene.</summary>
public static class Scene
{
    /// <summary>Everything of the game hangs from here.</summary>
    public static Node Root => World.Current.Root;

    /// <summary>
    /// What the device itself shows over the game, such as an ad. It keeps running under <see cref="App.Cover"/>.
    /// </summary>
    public static Node SystemRoot => World.Current.SystemRoot;
}
