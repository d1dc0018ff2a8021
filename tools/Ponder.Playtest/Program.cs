using Ponder.Playtest;

return Commands.Run(args);
