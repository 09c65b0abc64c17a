using System.CommandLine;
using Marzello.Playtest.Authoring;

var root = new RootCommand("Plays, checks and builds Marzello's content without a window.");
root.Add(BuildCommand.Create());
return root.Parse(args).Invoke();
