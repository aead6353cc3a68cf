namespace Engine;

/// <summary>
/// What the game ships with: templates and data registered under an address, and the files of the assets folder.
/// </summary>
public static class Assets
{
    public static void Register(string address, object asset) => World.Current.AssetsByAddress[address] = asset;

    /// <summary>The asset at an address, or nothing when there is none of that type.</summary>
    public static T? Find<T>(string address) where T : class => World.Current.AssetsByAddress.GetValueOrDefault(address) as T;

    /// <summary>
    /// Answers at the start of the next frame, with nothing if the load failed, unless the owner is gone by then.
    /// </summary>
    public static void Load<T>(IOwner owner, string address, Action<T?> loaded) where T : class => App.Post(() =>
    {
        if (owner.IsAlive) loaded(Find<T>(address));
    });

    /// <summary>
    /// A file of the running world's assets folder, or of the shipped one between runs, where art is still made.
    /// </summary>
    public static string PathOf(string fileName) =>
        Path.Combine(World.Running?.Options.AssetFolder ?? WorldOptions.ShippedAssets, fileName);

    /// <summary>
    /// The text of a file of the assets folder, such as "InGameConsole/Config.json", or nothing when it is absent.
    /// </summary>
    public static string? ReadText(string fileName) => File.Exists(PathOf(fileName)) ? File.ReadAllText(PathOf(fileName)) : null;
}
