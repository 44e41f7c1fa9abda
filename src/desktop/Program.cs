using System.CommandLine;

return new RootCommand("Plovandra, a block puzzle with a village to build.").Parse(args).Invoke();
