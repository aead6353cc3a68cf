using Engine.UI;

namespace MiniGameSystem;

/// <summary>
/// Keeps the last picture of a mini-game on the screen, behind the interface, until there is something new to see.
/// </summary>
public sealed class TransitionBackdrop : Component
{
    private RenderTexture? _renderTexture;

    /// <summary>Covers the screen. Until the first capture it shows its own colour.</summary>
    public required Image BackgroundImage { get; init; }

    public bool IsShown { get => BackgroundImage.Node.Active; set => BackgroundImage.Node.Active = value; }

    public void Capture(Camera camera)
    {
        _renderTexture ??= new RenderTexture(Display.NativeResolution.Width, Display.NativeResolution.Height);
        camera.Capture(_renderTexture);
        BackgroundImage.Texture = _renderTexture;
        BackgroundImage.Color = Color.White;
    }

    /// <summary>A 3D micro-game has a view of its own, which the picture would cover.</summary>
    public void MakeWayFor(MicroGameManager microGame) => IsShown &= microGame.Is2DGame;
}
