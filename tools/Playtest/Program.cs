/*
 * Turns the command line into one run: the action of the root command reads the parsed values back
 * and hands them to Runner.Run, whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Torvanne.Playtest;

var script = new Argument<FileInfo?>("SCRIPT") { Arity = ArgumentArity.ZeroOrOne, Description = "One command a line" };
var data = new Option<string?>("--data") { Description = "The data folder; a fresh temporary one if left out" };
var progress = new Option<string?>("--progress") { Description = "JSON to store as the player record before the boot" };
// Left out, it reads as 0, so runs without a seed share the same one.
var seed = new Option<int>("--seed") { Description = "The seed of the game's random source" };
var window = new Option<bool>("--window") { Description = "Draw in a window; without a script, a person plays" };
var size = new Option<string>("--size") { Description = "The window's size", DefaultValueFactory = _ => "1280x720" };
var scene = new Option<string?>("--scene") { Description = "A scene or a stage to open instead of the start scene" };
var editor = new Option<bool>("--editor") { Description = "Bind the test keys and the debug console" };

var command = new RootCommand("Runs the real game from a script.") { script, data, progress, seed, window, size, scene, editor };
// The size has a default, so it counts only together with --window; without that flag null is
// passed, which is what keeps the run from opening a window.
command.SetAction(given => Runner.Run(
    given.GetValue(script),
    new RunOptions(
        given.GetValue(data),
        given.GetValue(progress),
        given.GetValue(seed),
        given.GetValue(window) ? given.GetValue(size) : null,
        given.GetValue(scene),
        given.GetValue(editor))));
return command.Parse(args).Invoke();
