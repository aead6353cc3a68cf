using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>What does the drawing. It can be asked once a window is open.</summary>
internal static class Device
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private static bool? _isSoftware;

    /// <summary>True when there is no graphics card, and the processor draws.</summary>
    public static bool IsSoftware => _isSoftware ??= SoftwareNames.Any(Name.Contains);

    private static string Name => Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
}
