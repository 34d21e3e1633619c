using System.CommandLine;
using Vantora.Tools.Playtest;
using Vantora.Tools.Shots;
using Vantora.Tools.Sound;
using Vantora.Tools.Sync;

var root = new RootCommand("Instruments for the developers of Vantora.");
root.Add(PlaytestCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(SoundCommand.Create());
root.Add(SyncCommand.Create());
return root.Parse(args).Invoke();
