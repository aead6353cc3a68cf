/*
 * Starts the gallery command in a process of its own on the shared virtual screen, then checks its
 * exit code and the files it left in a temporary folder.
 */
using System.Diagnostics;

namespace RookieSeason.Tests;

/// <summary>The whole gallery, as a developer runs it: every page saves its files, with no exception thrown or logged.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class GalleryTests(VirtualScreen screen)
{
    [Fact]
    public void Every_page_draws_without_an_exception()
    {
        using var folder = new TempFolder();
        var (exitCode, output) = RunGallery(folder.Location);

        Assert.True(exitCode == 0, $"The gallery ended with {exitCode}:\n{output}");
        var files = Directory.GetFiles(folder.Location).Select(Path.GetFileName).ToList();
        // The dash keeps a page from being credited with files of another whose name merely begins
        // the same way.
        var empty = GalleryPages.All.Where(page => !files.Exists(name => name!.StartsWith(page.Name + "-"))).ToList();
        Assert.True(empty.Count == 0, $"Nothing from {string.Join(", ", empty.Select(page => page.Name))}:\n{output}");
    }

    private (int ExitCode, string Output) RunGallery(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GalleryCommand).Assembly.Location, "gallery", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Name, ["WAYLAND_DISPLAY"] = null },
        };
        using var gallery = Process.Start(start)!;
        // Both pipes are read while the process runs, as a full one would block it.
        var (output, errors) = (gallery.StandardOutput.ReadToEndAsync(), gallery.StandardError.ReadToEndAsync());
        // After a kill, the wait below lets the process end, since ExitCode throws while it is
        // running.
        if (!gallery.WaitForExit(TimeSpan.FromMinutes(6))) gallery.Kill(entireProcessTree: true);
        gallery.WaitForExit();
        return (gallery.ExitCode, errors.Result + output.Result);
    }
}
