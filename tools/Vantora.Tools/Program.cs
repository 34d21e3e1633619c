using System.CommandLine;
using Vantora.Tools.Bench;
using Vantora.Tools.Playtest;
using Vantora.Tools.Shots;
using Vantora.Tools.Sound;
using Vantora.Tools.Sync;

// Ahead of the parser, whose start-up would count towards the time that the floor takes to launch.
if (args is [Trial.Verb, var trial]) return Trial.Perform(Enum.Parse<TrialKind>(trial));

var root = new RootCommand("Instruments for the developers of Vantora.");
root.Add(BenchCommand.Create());
root.Add(PlaytestCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(SoundCommand.Create());
root.Add(SyncCommand.Create());
return root.Parse(args).Invoke();
