namespace Veltrum;

/// <summary>The attribution client's static face, for a module that knows the SDK only by name.</summary>
public static class AttributionClient
{
    /// <summary>Hands the device's advertising id to the callback, once.</summary>
    public static void GetGoogleAdId(Action<string> onDeviceIdsRead) =>
        VeltrumSDK.Clients.Attribution.GetGoogleAdId(onDeviceIdsRead);
}
