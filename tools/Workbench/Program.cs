/*
 * Declares the two commands, shots and bench, and hands their parsed arguments to Jobs. Nothing
 * runs until Invoke, whose result, the code that Jobs returned, becomes the exit code of the
 * process.
 */
using System.CommandLine;
using Torquin.CoreData;
using Torquin.Workbench;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var names = new Argument<string[]>("NAME") { Description = "Only these; * stands for any letters.", Arity = ArgumentArity.ZeroOrMore };
var quality = new Option<int?>("--quality") { Description = "0 Low, 1 Medium or 2 High, whatever the shot itself asks for." };
var language = new Option<ELanguage?>("--language") { Description = "The language of the screens, such as German, whatever the settings say." };

var shots = new Command("shots", "Write a PNG for each named viewpoint, screen and model sheet.") { folder, names, quality, language };
// No names become an empty array, which Jobs takes as a wish for every job of that kind.
shots.SetAction(given =>
    Jobs.TakeShots(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(quality), given.GetValue(language)));

var bench = new Command("bench", "Print one 'name: value' line for each measured figure.") { names };
bench.SetAction(given => Jobs.Measure(given.GetValue(names) ?? []));

return new RootCommand("Torquin's screenshots and benchmarks.") { shots, bench }.Parse(args).Invoke();
