using Engine.UI;

namespace Veltrum;

/// <summary>The plain strip that lies over the game and under the banner.</summary>
internal static class BannerBox
{
    private const float HeightInPoints = 50;
    private const int Order = 20_000;

    public static Node Create()
    {
        var color = SDKConfig.GetConfigSafe(SDKConfig.SDKConfigKeys.COLOR_BANNER_BACKGROUND_COLOR, Color.White);
        var canvas = new Node("BannerBox").Add(new Canvas { Order = Order });
        canvas.Box("Box").AlongBottom(ScreenSizeUtils.DPToPixels(HeightInPoints)).Add(new Image(color));
        return canvas.Node;
    }
}
