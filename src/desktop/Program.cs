/*
 * Runs the play command as the root, with simulate added beneath it.
 */
using CrateMarch.Desktop;

var root = PlayCommand.Create();
root.Add(SimulateCommand.Create());
return CommandLine.Run(root, args);
