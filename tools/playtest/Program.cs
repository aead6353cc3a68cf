/*
 * Runs the play command with the gallery as its subcommand, and returns its exit code.
 */
using Playtest;

var command = PlayCommand.Create();
command.Add(GalleryCommand.Create());
return command.Parse(args).Invoke();
