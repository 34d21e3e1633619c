using System.CommandLine;
using Vantora.Tools.Sound;

var root = new RootCommand("Instruments for the developers of Vantora.");
root.Add(SoundCommand.Create());
return root.Parse(args).Invoke();
