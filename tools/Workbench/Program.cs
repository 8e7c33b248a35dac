using System.CommandLine;
using Torquin.Workbench;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var names = new Argument<string[]>("NAME") { Description = "Only these; * stands for any letters.", Arity = ArgumentArity.ZeroOrMore };
var quality = new Option<int?>("--quality") { Description = "0 Low, 1 Medium or 2 High, whatever the shot itself asks for." };

var shots = new Command("shots", "Write a PNG for each named viewpoint, screen and model sheet.") { folder, names, quality };
shots.SetAction(given => Jobs.TakeShots(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(quality)));

var bench = new Command("bench", "Print one 'name: value' line for each measured figure.") { names };
bench.SetAction(given => Jobs.Measure(given.GetValue(names) ?? []));

return new RootCommand("Torquin's screenshots and benchmarks.") { shots, bench }.Parse(args).Invoke();
