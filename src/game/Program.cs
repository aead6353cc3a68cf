using System.CommandLine;
using Desktop;
using RookieSeason;

var data = new Option<string>("--data")
{
    Description = "The folder that holds the player's files.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultLocation,
};
var command = new RootCommand("Rookie Season, a basketball career game.") { data };
command.SetAction(result => Play(result.GetRequiredValue(data)));
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Play(string dataFolder)
{
    // What goes wrong is also told here, since the log file may be the very thing that cannot be written.
    Log.Written += message =>
    {
        if (message.Type is LogType.Error or LogType.Exception) Console.Error.WriteLine(message.Text);
    };

    try
    {
        using var quit = new QuitSignals();
        DesktopHost.Run(dataFolder, Boot.Create(), quit.Token);
        return 0;
    }
    catch (DataFolderInUseException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
