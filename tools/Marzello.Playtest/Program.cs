using System.CommandLine;

var root = new RootCommand("Plays, checks and builds Marzello's content without a window.");
return root.Parse(args).Invoke();
