using CrateMarch.Desktop;

return CommandLine.Run(PlayCommand.Create(), args);
