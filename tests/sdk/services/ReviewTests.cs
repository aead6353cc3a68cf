/*
 * Tests the rating dialog through ShowRateUs, once with a host that can show it and once offline,
 * where the request fails. App.HasFocus tells whether the dialog still covers the game.
 */
using Services;

namespace Veltrum.Tests;

public class ReviewTests
{
    [Fact]
    public void The_dialog_covers_the_game_until_it_is_answered() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        VeltrumSDK.ShowRateUs();
        var dialog = host.WaitFor<ReviewDialog>();
        host.Press(dialog.Stars[4]);
        // Choosing a star is not yet an answer; focus returns only after the submit button.
        Assert.False(App.HasFocus);

        host.Press(dialog.SubmitButton);
        host.Run(1);
        Assert.True(App.HasFocus);
        Assert.Empty(host.Logged.Of(LogType.Error));
    });

    [Fact]
    public void A_refused_request_is_logged_and_shows_nothing() => Isolated.Run(static () =>
    {
        using var host = new SdkHost("""{"offline": true}""");
        VeltrumSDK.ShowRateUs();
        host.Run(1);
        Assert.Null(SdkHost.Showing<ReviewDialog>());
        Assert.Equal(1, host.Logged.Count("[VeltrumSDK] - [RatingSystem] -> RequestFailed"));
    });
}
