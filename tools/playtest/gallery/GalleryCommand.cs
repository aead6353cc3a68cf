using System.CommandLine;
using System.Diagnostics;
using Desktop;

namespace Playtest;

/// <summary>"playtest gallery DIR": saves pictures of the game's models, places and screens, to be judged by eye.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Takes one page, or the pages whose names start like this." };
        var command = new Command("gallery", "Saves pictures of models, places and screens.") { folder, only };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        var pages = GalleryPages.All.Where(page => page.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pages.Find(page => page.Name == only) is { BootsTheGame: true } named) pages = [named];
        if (pages.Count == 0)
        {
            Console.Error.WriteLine($"No such page. There are: {string.Join(", ", GalleryPages.All.Select(page => page.Name))}.");
            return 1;
        }

        var exceptions = 0;
        Log.Written += message =>
        {
            if (message.Type != LogType.Log) Console.Error.WriteLine($"{message.Type}: {message.Text}\n{message.StackTrace}");
            if (message.Type == LogType.Exception) exceptions++;
        };

        folder.Create();
        using var pictures = new PictureTaker();
        var failedPages = 0;
        foreach (var page in pages)
        {
            var drew = page.BootsTheGame && pages.Count > 1 ? RunApart(folder, page) : ShootHere(pictures, folder, page);
            if (!drew) failedPages++;
        }

        return exceptions == 0 && failedPages == 0 ? 0 : 1;
    }

    /// <summary>A page that throws is reported, and the pages after it are still drawn.</summary>
    private static bool ShootHere(PictureTaker pictures, DirectoryInfo folder, GalleryPage page)
    {
        try
        {
            using var studio = new Studio(pictures, Path.Combine(folder.FullName, page.Name));
            page.Shoot(studio);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The page {page.Name} failed: {exception}");
            return false;
        }
    }

    /// <summary>
    /// Starts this tool again as it was started: on its own, or through the host with the tool's assembly. The tool's name has a
    /// dot in it, so it is the host that is recognised by name.
    /// </summary>
    private static bool RunApart(DirectoryInfo folder, GalleryPage page)
    {
        var host = Environment.ProcessPath!;
        var tool = typeof(GalleryCommand).Assembly.Location;
        var isHosted = Path.GetFileNameWithoutExtension(host) == "dotnet";
        string[] arguments = ["gallery", folder.FullName, "--only", page.Name];
        using var process = Process.Start(host, isHosted ? [tool, .. arguments] : arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) Console.Error.WriteLine($"The page {page.Name} failed, with exit code {process.ExitCode}.");
        return process.ExitCode == 0;
    }
}
