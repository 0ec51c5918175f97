/*
 * Gathers the workbench commands under one root and exits with CommandLine.Run's result.
 */
using System.CommandLine;
using CrateMarch.Workbench;

var tools = new RootCommand("Tools for those who work on Crate March.")
{
    GalleryCommand.Create(), BenchCommand.Create(), SoakCommand.Create(),
};
return CommandLine.Run(tools, args);
