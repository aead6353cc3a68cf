namespace Veltrum;

/// <summary>How this application is known to the outside services.</summary>
public static class Product
{
    public const string Identifier = "com.veltrum.rookieseason";
    public const string Version = "1.0.0";
}
