using Engine.UI;
using Services;
using static Services.DeviceLook;

namespace Veltrum;

/// <summary>The standard look of a popup. Its content is in the system's font, which covers every script.</summary>
public static class InGamePopupTemplate
{
    /// <summary>A canvas that popups must cover, such as the debug console's, stays below this.</summary>
    public const int Order = 40_000;

    public static InGamePopup Create()
    {
        var canvas = NewCanvas("InGamePopup", Order);
        var card = canvas.DialogCard(960, 1080);
        var page = card.Box("Page").Inset(left: 50, right: 50, top: 180, bottom: 220).Rounded(Mist, 32);
        var content = page.Box("Content").Inset(32)
            .Add(new Label(style: Prose with { Face = Face.Plain, Size = 40, Color = Ink }));
        content.Node.Add(new TextLinkHandler());

        var buttons = card.Box("Buttons").AnchoredBottom(y: 112).Sized(860, 136).Add(new Row { Spacing = 24, Stretches = true });
        return canvas.Add(new InGamePopup
        {
            TitleText = card.Box("Title").AnchoredTop(y: -96).Sized(860, 110).Add(new Label(style: Title with { Wraps = false })),
            ContentText = content,
            ButtonsField = buttons.Node,
            ExampleButton = () => new Node("Button").Add(new LayoutItem { Flexible = 1 }).Node.PushButton("", Blue),
        });
    }
}
