using System.CommandLine;
using Vellmarch.Dev;

var root = new RootCommand("Vellmarch developers' commands.");
foreach (Verb verb in Discovery.All<Verb>())
    root.Subcommands.Add(verb.Build());
return root.Parse(args).Invoke();
