namespace Veltrum;

/// <summary>Lengths that look the same on every screen.</summary>
public static class ScreenSizeUtils
{
    private const float BaselineDotsPerInch = 160;

    public static float DPToPixels(float dp) => Screen.DotsPerInch * dp / BaselineDotsPerInch;
}
