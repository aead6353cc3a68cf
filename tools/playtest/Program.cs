using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays Rookie Season by itself, and takes pictures of it.") { GalleryCommand.Create() };
return root.Parse(args).Invoke();
