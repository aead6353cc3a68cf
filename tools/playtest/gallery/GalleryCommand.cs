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
        foreach (var page in pages)
        {
            if (page.BootsTheGame && pages.Count > 1)
            {
                exceptions += RunApart(folder, page);
                continue;
            }

            using var studio = new Studio(pictures, Path.Combine(folder.FullName, page.Name));
            page.Shoot(studio);
        }

        return exceptions == 0 ? 0 : 1;
    }

    private static int RunApart(DirectoryInfo folder, GalleryPage page)
    {
        using var process = Process.Start(Environment.ProcessPath!, ["gallery", folder.FullName, "--only", page.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
