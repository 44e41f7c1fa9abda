using System.CommandLine;

var root = new RootCommand("Plays, pictures and measures Plovandra. Each command fails when it finds something wrong.");
return root.Parse(args).Invoke();
