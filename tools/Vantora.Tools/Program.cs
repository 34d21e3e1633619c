using System.CommandLine;

var root = new RootCommand("Instruments for the developers of Vantora.");
return root.Parse(args).Invoke();
