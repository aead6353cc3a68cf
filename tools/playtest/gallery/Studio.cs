using Desktop;
using SkiaSharp;

namespace Playtest;

/// <summary>A fresh world for one page of the gallery, and the means to photograph it.</summary>
internal sealed class Studio(PictureTaker pictures, string pathPrefix) : HeadlessHost(new WorldOptions
{
    DataFolder = Directory.CreateTempSubdirectory("rookie-season-").FullName,
    Platform = pictures,
})
{
    private const int TimedDraws = 5;

    private Camera? _camera;

    /// <summary>Aims the studio's own camera, which is not there until this is called.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        if (!_camera.Exists()) _camera = Scene.Root.Child("Studio camera").Add(new Camera());
        _camera.FieldOfView = fieldOfView;
        return _camera.At(from).LookingAt(at);
    }

    /// <summary>Empties the scene.</summary>
    public void Clear() => Scene.Root.DestroyChildren();

    /// <summary>Takes a picture for a sheet, 540 x 960 unless told otherwise.</summary>
    /// <param name="crop">The piece to keep, in the picture's pixels from its top left.</param>
    public Photo Take(string caption = "", PixelSize? size = null, SKRectI? crop = null)
    {
        var picture = pictures.Take(size);
        if (crop is { } area) picture.ExtractSubset(picture, area);
        return new Photo(caption, picture);
    }

    /// <summary>Saves a picture, and prints what it costs to draw once its meshes and shaders are ready.</summary>
    public void Shot(string name, PixelSize? size = null, SKRectI? crop = null)
    {
        using var photo = Take(name, size, crop);
        var (fastest, cpuBefore) = (double.MaxValue, Environment.CpuUsage.TotalTime);
        for (var i = 0; i < TimedDraws; i++)
        {
            pictures.Draw(size);
            fastest = Math.Min(fastest, pictures.LastDuration.TotalMilliseconds);
        }

        var (cost, cpu) = (pictures.LastCost, (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / TimedDraws);
        var times = $"{fastest:0.0} ms at best, {cpu:0} ms over all cores";
        Save(name, photo, $"  {cost.Triangles} triangles, {cost.DrawCalls} draw calls, {times}");
    }

    /// <summary>Saves a sheet of pictures taken while time runs on, 270 x 480 each unless told otherwise.</summary>
    public void Strip(string name, int count, float secondsApart, PixelSize? size = null, SKRectI? crop = null, int columns = 6)
    {
        size ??= PictureTaker.DefaultSize.Scaled(crop is null ? 0.5f : 1);
        var photos = new List<Photo>();
        for (var i = 0; i < count; i++)
        {
            if (i > 0) Run(secondsApart);
            photos.Add(Take($"{i * secondsApart:0.00} s", size, crop));
        }

        Sheet(name, photos, columns);
    }

    /// <summary>Saves pictures side by side, each over its caption.</summary>
    public void Sheet(string name, IEnumerable<Photo> photos, int columns = 6)
    {
        var all = photos.ToList();
        using var sheet = ContactSheet.Of(all, columns);
        Save(name, sheet);
        all.ForEach(photo => photo.Dispose());
    }

    /// <summary>Where this page's file of that name goes.</summary>
    public string PathOf(string fileName) => $"{pathPrefix}-{fileName}";

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(World.Options.DataFolder, recursive: true);
    }

    private void Save(string name, Photo photo, string remark = "")
    {
        var path = PathOf($"{name}.png");
        photo.Save(path);
        Console.WriteLine(path + remark);
    }
}
