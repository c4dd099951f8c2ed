/*
 * Builds the command line from the discovered verbs and returns what invoking the parsed arguments
 * yields.
 */
using System.CommandLine;
using Brisola;
using Brisola.Workbench;
using Brisola.Workbench.Verbs;

var root = new RootCommand("Drives the real game for its developers. Every verb ends on one line of JSON.");
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb);
return OptionErrors.Invoke(root.Parse(args));
