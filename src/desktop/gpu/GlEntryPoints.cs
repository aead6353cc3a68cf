using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Finds OpenGL's functions in the system's library, since Raylib keeps its own loader to itself.</summary>
internal static partial class GlEntryPoints
{
    private static readonly Dictionary<string, nint> Found = new(ReferenceEqualityComparer.Instance);

    /// <summary>The function that has the caller's name, with "gl" before it.</summary>
    public static nint Entry([CallerMemberName] string name = "")
    {
        if (!Found.TryGetValue(name, out var address)) Found[name] = address = Find("gl" + name);
        return address;
    }

    private static nint Find(string name)
    {
        if (OperatingSystem.IsLinux()) return FindWithGlx(name);
        if (OperatingSystem.IsMacOS()) return Export("/System/Library/Frameworks/OpenGL.framework/OpenGL", name);

        // Windows hands out only what is newer than OpenGL 1.1, and answers with a small number for the rest.
        return FindWithWgl(name) is var address and (< -1 or > 3) ? address : Export("opengl32.dll", name);
    }

    private static nint Export(string library, string name) => NativeLibrary.GetExport(NativeLibrary.Load(library), name);

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FindWithGlx(string name);

    [LibraryImport("opengl32.dll", EntryPoint = "wglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FindWithWgl(string name);
}
