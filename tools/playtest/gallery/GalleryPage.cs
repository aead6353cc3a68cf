namespace Playtest;

/// <summary>Builds things in an empty scene and takes pictures of them.</summary>
internal abstract class GalleryPage
{
    /// <summary>What --only calls it, and how its files start: "hoops" for HoopsPage.</summary>
    public string Name => GetType().Name.Replace("Page", "").ToLowerInvariant();

    public abstract void Shoot(Studio studio);
}
