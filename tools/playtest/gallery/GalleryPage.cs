namespace Playtest;

/// <summary>Builds things in an empty scene and takes pictures of them.</summary>
internal abstract class GalleryPage
{
    /// <summary>What --only calls it, and how its files start: "hoops" for HoopsPage.</summary>
    public string Name => GetType().Name.Replace("Page", "").ToLowerInvariant();

    /// <summary>The game's state is static, so such a page gets a process of its own.</summary>
    public virtual bool BootsTheGame => false;

    public abstract void Shoot(Studio studio);
}
