using System.CommandLine;
using CrateMarch.Workbench;

return CommandLine.Run(new RootCommand("Tools for those who work on Crate March.") { GalleryCommand.Create(), BenchCommand.Create() }, args);
