/*
 * Both steps return an unfinished operation at once and complete it from a later callback, so the
 * caller has to poll IsDone.
 */
namespace Services;

/// <summary>Shows a review dialog whenever the device is online. The answer goes nowhere.</summary>
internal sealed class LocalReview(LocalDevice device) : IReviewClient
{
    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        device.Answer(() =>
        {
            // Being offline is judged when the answer falls due, not when the request was made.
            if (device.Settings.Offline) request.Fail(ReviewErrorCode.RequestFailed);
            else request.Succeed(new ReviewInfo());
        });
        return request;
    }

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        var launch = new ReviewOperation();
        App.Post(() => App.Cover(device.Node.Adopt(ReviewDialog.Create(closed: () => launch.Succeed()))));
        return launch;
    }
}
