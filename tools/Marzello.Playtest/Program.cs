/*
 * Gathers the verbs under one root command, runs the one that the arguments name and hands its
 * result back as the exit code.
 */
using System.CommandLine;
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Balancing;
using Marzello.Playtest.Checking;
using Marzello.Playtest.Playing;
using Marzello.Playtest.Roaming;

var root = new RootCommand("Plays, checks and builds Marzello's content without a window.");
root.Add(BuildCommand.Create());
root.Add(CheckCommand.Create());
root.Add(PlayCommand.Create());
root.Add(TuneCommand.Create());
root.Add(PlotCommand.Create());
root.Add(MonkeyCommand.Create());
return root.Parse(args).Invoke();
