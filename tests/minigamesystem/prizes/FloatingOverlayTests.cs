/*
 * Checks how a floating overlay finds its item when it is initialized. With an item on a child
 * node it must take that very object and hide it; without one it must log the error once and then
 * open, close and update without throwing.
 */
namespace MiniGameSystem.Tests;

public sealed class FloatingOverlayTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOverlayTakesTheItemBelowItOrSaysThatItHasNone(bool hasItem)
    {
        using var host = new TestHost();
        var node = new Node("Overlay");
        // The item has to be in place before Initialize, which does the looking up.
        var item = hasItem
            ? node.Child("Item").Add(new Drifter { Speed = 1, MovementCurve = FloatingLayer.Drift, OnlyBounceFromEdges = true })
            : null;
        var overlay = node.Add(new DriftingOverlay());

        overlay.Initialize();
        Assert.Equal(hasItem ? 0 : 1, host.Logged.Count("There is an error with floating 3d item!"));
        if (item is not null)
        {
            Assert.Same(item, overlay.Item);
            Assert.False(item.Node.Active);
            return;
        }

        // Without its item the overlay opens and closes to no effect.
        overlay.Open();
        overlay.Close();
        OverlayUI.UpdateOverlays();
    }

    /// <summary>
    /// The smallest item that can be built: it ignores both taps and borders.
    /// </summary>
    private sealed class Drifter : Floating3DItemOverlayUIElement
    {
        protected override void OnTappedOnTheItem() { }

        protected override void OnHitToBorder() { }
    }

    private sealed class DriftingOverlay() : Floating3DItemOverlayUI<Drifter>(OverlayTypes.FeedBackOverlay);
}
