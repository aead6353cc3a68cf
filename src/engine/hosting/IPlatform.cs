namespace Engine;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Shows a web page. The address has been checked to be http or https.</summary>
    void OpenWebPage(Uri address);

    /// <summary>Draws what a camera sees into a texture, now.</summary>
    void Capture(Camera camera, RenderTexture target);
}
