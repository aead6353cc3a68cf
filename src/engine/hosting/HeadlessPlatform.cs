namespace Engine;

/// <summary>A machine with no window: it remembers what was asked of it and draws nothing.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void Capture(Camera camera, RenderTexture target) { }
}
