using System.CommandLine;
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Playing;

var root = new RootCommand("Plays, checks and builds Marzello's content without a window.");
root.Add(BuildCommand.Create());
root.Add(PlayCommand.Create());
return root.Parse(args).Invoke();
