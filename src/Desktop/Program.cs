/*
 * Parses the command line and, if it is valid, passes the three options to Game.Run; one left out
 * arrives as null, or as false for --strict. Invoke's result becomes the exit code.
 */
using System.CommandLine;
using Torquin.Desktop;

var scene = new Option<string>("--scene") { Description = "Start a developer or demo scene instead of the game.", HelpName = "NAME" };
var frames = new Option<int?>("--frames") { Description = "Quit after this many frames.", HelpName = "N" };
var strict = new Option<bool>("--strict") { Description = "Quit at the first logged error, with a non-zero exit code." };
var command = new RootCommand("Torquin: survive a northern winter, build a car bolt by bolt, and drive it.") { scene, frames, strict };
command.SetAction(given => Game.Run(given.GetValue(scene), given.GetValue(frames), given.GetValue(strict)));
return command.Parse(args).Invoke();
