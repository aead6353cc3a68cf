/*
 * Shows popups in a simulated host and works them by presses and taps, checking which popup
 * reacts, which stay open and which pages the platform is asked to open. The host runs half a
 * second after a popup is shown, before its controls are used.
 */
using Engine.UI;

namespace Veltrum.Tests;

public class PopupTests
{
    [Fact]
    public void The_latest_popup_takes_the_presses_and_only_closing_buttons_close_it() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var presses = 0;
        var lower = InGamePopups.ShowPopup(new("Lower"), new("Text"));
        // The default argument yields the OK button, which closes the popup; Stay only runs its
        // callback.
        var upper = InGamePopups.ShowPopup(
            new("Upper"), new("Text"), default, new InGamePopup.ButtonInfo("Stay", () => presses++));
        host.Run(0.5f);

        var buttons = upper.ButtonsField.FindAllBelow<Button>();
        Assert.Equal(["Stay", "OK"], buttons.Select(button => button.Node.FindBelow<Label>()!.Text));
        host.Press(buttons[0]);
        Assert.Equal((1, true), (presses, upper.IsAlive));
        host.Press(buttons[1]);
        Assert.Equal((false, true), (upper.IsAlive, lower.IsAlive));

        // A button without a label must show an empty text, not fail.
        var blank = InGamePopups.ShowPopup(new("Blank"), new("Text"), new InGamePopup.ButtonInfo(null!));
        Assert.Equal("", Assert.Single(blank.ButtonsField.FindAllBelow<Label>()).Text);
    });

    [Theory]
    [InlineData("https://example.com/", 1)]
    [InlineData("file:///etc/hosts", 0)]
    public void Only_web_links_are_opened(string address, int opened) => Isolated.Run((address, opened), static link =>
    {
        using var host = new TestHost();
        var popup = InGamePopups.ShowPopup(new("Title"), new($"<link={link.address}>mmmmmmmmm</link>"));
        host.Run(0.5f);
        // The tap goes to the middle of the text box, so the link text has to be wide enough to
        // lie there.
        host.Tap(popup.ContentText.Box.ScreenRect.Center);
        Assert.Equal(link.opened, host.Platform.OpenedPages.Count);
    });
}
