using Engine.UI;

namespace Veltrum;

/// <summary>Opens the link that was tapped in its node's label, if that is a web address.</summary>
public sealed class TextLinkHandler : Component, IPointerClick
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Label>().LinkAt(pointer.Position) is { } address) App.OpenWebPage(address);
    }
}
